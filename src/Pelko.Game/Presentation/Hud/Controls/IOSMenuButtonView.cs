namespace Pelko.Game;

/// <summary>Marks the backing that the menu button has on narrow screens, where no side panel lies behind it.</summary>
public sealed class IOSMenuButtonView : Component;
