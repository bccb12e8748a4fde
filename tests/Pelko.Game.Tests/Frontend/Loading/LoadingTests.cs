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
        VideoPlayerEvents.NotifyStart();
        Driver.RunUntil(() => completed);
        Assert.Equal((scene, !isVideo), (Scenes.Current, loading.IsDestroyed));

        VideoPlayerEvents.NotifyStart();
        Driver.Step();
        Assert.True(loading.IsDestroyed);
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
        App.RaiseFocusChanged(true);
        Assert.True(Screen.KeepAwake);

        ScreenSleepController.KeepAwake();
        ScreenSleepController.AllowSleep(true);
        ScreenSleepController.AllowSleep(false);
        Assert.False(Screen.KeepAwake);
        ScreenSleepController.KeepAwake();
        Assert.True(Screen.KeepAwake);
    }
}
