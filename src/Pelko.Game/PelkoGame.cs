namespace Pelko.Game;

/// <summary>The game as a host sees it: launch it once into a fresh world, then step the world.</summary>
public static class PelkoGame
{
    public static LaunchSettings Settings { get; private set; } = new();

    public static void Launch(LaunchSettings settings)
    {
        Settings = settings;
        Stages.Register();
        if (StartupStage.Prepare(Content.PathOf(SaveKeys.ShippedFile)))
        {
            Scenes.Load(settings.Scene ?? StartupStage.SceneName);
        }
    }
}
