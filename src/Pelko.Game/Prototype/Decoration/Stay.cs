namespace Pelko.Game;

/// <summary>The first prototype's marker for a decoration that stays put. It does nothing when it starts or in any frame.</summary>
public sealed class Stay : Component;
