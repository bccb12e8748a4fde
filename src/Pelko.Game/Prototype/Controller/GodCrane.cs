namespace Pelko.Game;

/// <summary>A marker the prototype's scenes kept beside the controller; it holds and does nothing.</summary>
public sealed class GodCrane : Component;
