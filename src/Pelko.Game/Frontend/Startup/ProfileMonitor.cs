using Corvandine.Framework20;

namespace Pelko.Game;

/// <summary>Sends the game back to the splash screen when a profile leaves, so that the next one is signed in and read afresh.</summary>
public sealed class ProfileMonitor : Component
{
    public const string TargetScene = AndroidInitialization.NextScene;

    private static ProfileMonitor? instance;

    private bool resetRequested;
    private bool waitingOnLoad;

    /// <summary>Does nothing while start-up is still under way.</summary>
    public static void ResetGame()
    {
        if (!GooglePlayGamesInitialization.initialized || !iOSInitialization.initialized)
        {
            return;
        }

        GooglePlayGamesInitialization.Reset();
        iOSInitialization.Reset();
        Tweens.KillAll();
        var loading = LoadingController.FindOrCreate();
        SceneCleanup.DestroyAll();
        loading.loadScene(TargetScene, destroyApplication: true);
    }

    internal static void ResetStatics() => instance = null;

    protected override void OnCreate()
    {
        if (!Lone.Claim(ref instance, this))
        {
            return;
        }

        Node.Persistent = true;
        Profiles.OnDeactivated += _ => resetRequested = true;
        LoadingController.OnLoadingStart += () => waitingOnLoad = true;
        LoadingController.OnLoadingComplete += () => waitingOnLoad = false;
    }

    protected override void OnUpdate()
    {
        if (resetRequested && !waitingOnLoad)
        {
            resetRequested = false;
            ResetGame();
        }
    }
}
