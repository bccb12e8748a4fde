namespace Pelko.Game;

/// <summary>Marks the place of a desktop store's integration, which this build has none of.</summary>
public sealed class SteamManager : Component;
