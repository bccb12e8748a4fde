namespace Pelko.Game;

/// <summary>The hall at rest: the player may walk about, play and buy.</summary>
public sealed class GamblingEvent : PelkoEvent;
