namespace Pelko.Game;

/// <summary>Registers the scenes that lead from the launch to a run, and those of the show-floor demo.</summary>
public static class FrontendStage
{
    public static void Register()
    {
        Scenes.Register(AndroidInitialization.NextScene, SplashStage.Build);
        Scenes.Register(SceneNames.Title, TitleStage.Build);
        Scenes.Register(SceneNames.EarlyTitle, DemoStage.BuildEarlyTitle);
        Scenes.Register(SceneNames.EndOfDemo, DemoStage.BuildFarewell);
    }
}
