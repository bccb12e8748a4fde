namespace Pelko.Game;

/// <summary>The first scene: a dark stage that stands for a few frames, until the splash screen takes over.</summary>
public static class StartupStage
{
    public const string SceneName = "startup";

    /// <summary>Does what must come before any scene. If the save keys cannot be read, it says why and asks the host to close.</summary>
    public static bool Prepare(string keysPath)
    {
        SaveKeys keys;
        try
        {
            keys = SaveKeys.Read(keysPath);
        }
        catch (InvalidDataException error)
        {
            Log.Error(error.Message);
            App.Quit(1);
            return false;
        }

        Options.Initialize(keys);
        Scenes.Register(SceneName, scene => Build(scene, keys));
        return true;
    }

    private static void Build(Scene scene, SaveKeys keys)
    {
        var canvas = Canvas.Create("Startup");
        canvas.Fill("Ground").Image(color: Palette.Night);
        scene.Add(canvas.Node).With(new Initialization { keys = keys }).With(new AndroidInitialization
        {
            loadingText = canvas.Child("Status", size: new(1600, 500)).Text("", 28),
            counterText = canvas.Child("Counter", new(0, 80), new(600, 70), Pivot.Bottom).Text("", 28),
        });
    }
}
