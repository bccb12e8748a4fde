namespace Pelko.Game;

/// <summary>The first scene's one job, done once for the process: start the progression store and bring in the framework.</summary>
public sealed class Initialization : Component
{
    public const string FrameworkSceneName = "framework";

    private static bool Started;

    public required SaveKeys keys;

    internal static void ResetStatics() => Started = false;

    protected override void OnCreate()
    {
        if (!Started)
        {
            Started = true;
            ScreenSleepController.KeepAwake();
            ProgressionController.Initialize(keys);
            Scenes.LoadInBackground(FrameworkSceneName, additive: true);
        }
    }
}
