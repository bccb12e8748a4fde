namespace Pelko.Game;

/// <summary>What the host may choose about a launch.</summary>
/// <param name="Scene">A scene to open instead of the player's first.</param>
/// <param name="Debug">Turns on the developer switches.</param>
public sealed record LaunchSettings(string? Scene = null, bool Debug = false);
