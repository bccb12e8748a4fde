using System.Runtime.CompilerServices;

namespace Pelko.Game;

/// <summary>
/// Puts the statics of the saves, the start-up and the loading screen back as they are at launch when the world is reset.
/// </summary>
internal static class FrontendState
{
    [ModuleInitializer]
    internal static void Subscribe() => World.Resetting += Reset;

    private static void Reset()
    {
        ProgressionController.ResetStatics();
        Options.ResetStatics();
        AchievementController.ResetStatics();
        ScreenSleepController.ResetStatics();
        LoadingController.ResetStatics();
        VideoPlayerEvents.ResetStatics();
        Initialization.ResetStatics();
        GooglePlayGamesInitialization.ResetStatics();
        iOSInitialization.ResetStatics();
        AssetBundleInitialize.ResetStatics();
        ProfileMonitor.ResetStatics();
        MoveIntroScreenView.ResetStatics();
        ResolutionDetailToggle.ResetStatics();
        ChooseYourPelko.ResetStatics();
    }
}
