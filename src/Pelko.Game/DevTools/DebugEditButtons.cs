namespace Pelko.Game;

/// <summary>The buttons of a <see cref="DebugEditCanvasView"/>.</summary>
public sealed record DebugEditButtons(DebugButtonView doneButton, DebugButtonView applyButton, DebugButtonView exitButton);
