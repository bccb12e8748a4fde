namespace Pelko.Game;

/// <summary>Says that a hit did nothing.</summary>
public sealed class ResistedView : StatusPopView;
