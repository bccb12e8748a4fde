namespace Pelko.Game;

/// <summary>The game as a host sees it: launch it once into a fresh world, then step the world.</summary>
public static class PelkoGame
{
    public static LaunchSettings Settings { get; private set; } = new();

    public static void Launch(LaunchSettings settings)
    {
        Settings = settings;

        // A launch straight into a scene is for looking and trying things out, and leaves the player's data as it was. The stores of
        // progress and options are only mounted by the start-up scene, so the preferences are all that is left to hold back.
        Preferences.Stored = settings.Scene is null;
        Preferences.Prepare();
        Stages.Register();
        if (StartupStage.Prepare(Content.PathOf(SaveKeys.ShippedFile)))
        {
            Scenes.Load(settings.Scene ?? StartupStage.SceneName);
        }
    }
}
