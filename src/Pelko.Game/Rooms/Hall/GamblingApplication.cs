namespace Pelko.Game;

/// <summary>Marks the hall's root. The hall has no game root of its own: it borrows that of the floor just left.</summary>
public sealed class GamblingApplication : Component;
