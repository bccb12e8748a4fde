/*
 * Checks when the loading screen leaves and when the device's screen may sleep. The loading tests
 * launch the game, register an empty target scene, start the load through LoadingController, and
 * step the driver until the screen is destroyed. What they vary is the signal it waits for: a
 * video's start, or the window's reports of drawn frames.
 */
namespace Pelko.Game.Tests;

public sealed class LoadingTests : LaunchTest
{
    [Theory]
    [InlineData("titlescreen2", false)]
    [InlineData("intro_cutscene", true)]
    public void TheScreenStaysUntilTheNextSceneCanBeSeen(string scene, bool isVideo)
    {
        Launch();
        Scenes.Register(scene, _ => { });
        var completed = false;
        LoadingController.OnLoadingComplete += () => completed = true;
        var loading = LoadingController.FindOrCreate();

        loading.loadScene(scene);
        Assert.Single(loading.loadingImages, image => image.Active);
        Assert.Single(loading.tips, tip => tip.Active);
        Driver.RunUntil(() => Scenes.IsLoading);
        // This start comes while the scene still loads, so it must not count for the video scene:
        // the screen has to stand until the second start, after completion.
        VideoPlayerEvents.NotifyStart();
        Driver.RunUntil(() => completed);
        Assert.Equal((scene, !isVideo), (Scenes.Current, loading.IsDestroyed));

        VideoPlayerEvents.NotifyStart();
        Driver.Step();
        Assert.True(loading.IsDestroyed);
    }

    /// <summary>
    /// Draw turns these into reports: the first gives pictures ready from one second after the
    /// load, the second never does, and the third sends no report from half a second on.
    /// </summary>
    public enum Window
    {
        ReadyAfterASecond,
        NeverReady,
        StopsDrawingAfterHalfASecond,
    }

    /// <summary>A window brings the new scene's pictures in behind the screen, which waits for it, but never for ever.</summary>
    [Theory]
    [InlineData(Window.ReadyAfterASecond, 1)]
    [InlineData(Window.NeverReady, 3)]
    [InlineData(Window.StopsDrawingAfterHalfASecond, 0.65)]
    public void WithAWindowTheScreenStaysUntilTheSceneIsDrawnWithItsPictures(Window window, double leavesAfter)
    {
        Launch();
        // The default frame of 0.1 seconds is as long as the tolerance checked below, too coarse
        // to time the screen's leaving.
        Driver.FrameSeconds = 1f / 60;
        Scenes.Register(SceneNames.Title, _ => { });
        double? loadedAt = null;
        LoadingController.OnLoadingComplete += () => loadedAt = Time.Elapsed;
        Driver.Stepped += Draw;
        var loading = LoadingController.FindOrCreate();

        loading.loadScene(SceneNames.Title);
        Assert.True(Graphics.WorldCovered);
        Driver.RunUntil(() => loadedAt is not null);
        Driver.RunUntil(() => loading.IsDestroyed, limitSeconds: 5);
        // For the window that stops drawing, 0.65 allows 0.55 to 0.75 seconds: the screen goes
        // soon after the last report at about 0.5, well before the 3 seconds given to one that
        // keeps drawing without its pictures.
        Assert.InRange(Time.Elapsed - loadedAt!.Value, leavesAfter - 0.1, leavesAfter + 0.1);
        Assert.False(Graphics.WorldCovered);

        void Draw()
        {
            // Until the load completes this is zero, so each window reports frames, but none with
            // pictures ready.
            var sinceLoaded = Time.Elapsed - (loadedAt ?? Time.Elapsed);
            if (window != Window.StopsDrawingAfterHalfASecond || sinceLoaded < 0.5)
            {
                Graphics.ReportDrawn(picturesReady: window == Window.ReadyAfterASecond && sinceLoaded >= 1);
            }
        }
    }

    [Fact]
    public void TheScreenIsKeptAwakeWhileAnyRequestStandsAndTheGameIsInFront()
    {
        Launch();
        ScreenSleepController.KeepAwake();
        ScreenSleepController.AllowSleep(false);
        Assert.True(Screen.KeepAwake);

        App.RaiseFocusChanged(false);
        Assert.False(Screen.KeepAwake);
        // No new request is made here, so the earlier one must have outlasted the loss of focus.
        App.RaiseFocusChanged(true);
        Assert.True(Screen.KeepAwake);

        ScreenSleepController.KeepAwake();
        ScreenSleepController.AllowSleep(true);
        // A release with nothing left to release must not be held against later requests: the
        // single KeepAwake below is enough again.
        ScreenSleepController.AllowSleep(false);
        Assert.False(Screen.KeepAwake);
        ScreenSleepController.KeepAwake();
        Assert.True(Screen.KeepAwake);
    }
}
