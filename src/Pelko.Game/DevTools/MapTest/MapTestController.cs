namespace Pelko.Game;

/// <summary>The hero's controller in a trial scene for the map.</summary>
public sealed class MapTestController : PelkoController;
