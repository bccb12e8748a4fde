using Corvandine.Framework20;

namespace Pelko.Game;

/// <summary>The game as a host sees it: launch it once into a fresh world, then step the world.</summary>
public static class PelkoGame
{
    public static LaunchSettings Settings { get; private set; } = new();

    public static void Launch(LaunchSettings settings)
    {
        Settings = settings;

        // A launch straight into a scene is for looking and trying things out, and leaves the player's data as it was. Only the start-up
        // scene mounts the stores of progress and options, and a launch into it reads them, changing no copy, and saves nothing either:
        // the user-data service refuses every change to its files, and the engine's preferences keep theirs in memory.
        Preferences.Stored = settings.Scene is null;
        UserData.ReadOnly = settings.Scene is not null;
        Preferences.Prepare();
        Stages.Register();
        if (StartupStage.Prepare(Content.PathOf(SaveKeys.ShippedFile)))
        {
            Scenes.Load(settings.Scene ?? StartupStage.SceneName);
        }
    }
}
