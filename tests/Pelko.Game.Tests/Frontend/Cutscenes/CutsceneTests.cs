/*
 * Runs the cutscene scenes from launch and checks where they lead, how they treat taps and how
 * they keep time. Scenes that only serve as destinations are registered as empty stubs, so that
 * arriving there starts nothing else. Progress has to be saved, and the random source replaced,
 * before the scene under test loads, as its outcome depends on them. Frame length is set by hand
 * where timing is measured.
 */
namespace Pelko.Game.Tests;

public sealed class CutsceneTests : LaunchTest
{
    /// <summary>
    /// The last two columns differ only for AltIntro: watching it leads to Intro, while tapping
    /// skips on to Title.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Intro, false, SceneNames.Game, SceneNames.Game)]
    [InlineData(SceneNames.Intro, true, SceneNames.Title, SceneNames.Title)]
    [InlineData(SceneNames.AltIntro, true, SceneNames.Intro, SceneNames.Title)]
    [InlineData(SceneNames.NimbleEnding, true, SceneNames.MiniCredits, SceneNames.MiniCredits)]
    [InlineData(SceneNames.StoutEnding, true, SceneNames.MiniCredits, SceneNames.MiniCredits)]
    [InlineData(SceneNames.WeirdEnding, true, SceneNames.MiniCredits, SceneNames.MiniCredits)]
    [InlineData(SceneNames.BasementEnding, true, SceneNames.MiniCredits, SceneNames.MiniCredits)]
    [InlineData(SceneNames.MomEnding, true, SceneNames.Unlock, SceneNames.Unlock)]
    [InlineData(SceneNames.Unlock, true, SceneNames.Credits, SceneNames.Credits)]
    [InlineData(SceneNames.FinalEnding, true, SceneNames.Title, SceneNames.Title)]
    [InlineData(SceneNames.MiniCredits, true, SceneNames.Title, SceneNames.Title)]
    [InlineData(SceneNames.Credits, true, SceneNames.Title, SceneNames.Title)]
    public void ACutsceneLeadsOnOnceWhetherWatchedOrTappedWildly(string scene, bool tutored, string afterWatching, string afterTapping)
    {
        Launch();
        Scenes.Register(SceneNames.Game, _ => { });
        Scenes.Register(SceneNames.Title, _ => { });
        ProgressionController.SaveProgression(new Progression { completedTutorial = tutored });
        var loads = 0;
        LoadingController.OnLoadingStart += () => loads++;

        SitThrough(afterWatching, () => Driver.Step());
        SitThrough(afterTapping, () => Driver.Click(Screen.Size / 2));

        if (scene == SceneNames.Intro)
        {
            // The default of -1 tells a preference that was never written from a stored 0.
            Assert.Equal(tutored ? 0 : 1, Preferences.GetInt(CharacterSheet.TutorialPreference, -1));
        }

        void SitThrough(string next, Action act)
        {
            // The counter restarts for each pass, and the expected 2 is one load into the scene
            // plus one out of it, however many taps came.
            loads = 0;
            LoadingController.FindOrCreate().loadScene(scene);
            Driver.RunUntil(() => Scenes.Current == scene);
            // While an unlock arrow is present even the watching pass taps it. The 70 second bound
            // turns a scene that never ends into a failed assertion instead of an endless loop.
            while (Scenes.Current == scene && Time.SinceSceneLoad < 70)
            {
                (World.Find<UnlockArrowView>() is null ? act : () => CutscenePlayer.TapOn(Driver))();
            }

            // The extra time lets a surplus load show itself and the loading controller go away.
            Driver.Run(0.4f);
            Assert.Equal((next, 2), (Scenes.Current, loads));
            Assert.Empty(World.FindAll<LoadingController>());
        }
    }

    [Fact]
    public void TheMothersEndingIgnoresATapInItsFirstHalfSecond()
    {
        Launch();
        Scenes.Load(SceneNames.MomEnding);
        // Two frames are enough for the scene to exist while keeping the tap inside its first half
        // second.
        Driver.Step(2);
        Driver.Click(Screen.Size / 2);
        Driver.Run(2);

        Assert.Equal(SceneNames.MomEnding, Scenes.Current);
    }

    [Theory]
    [InlineData(3, 0.125f)]
    [InlineData(24, 0)]
    public void AHeroRevealedLateRisesInWhatIsLeftOfItsQuarterSecond(int framesLate, float rise)
    {
        Launch();
        Scenes.Register(SceneNames.Game, _ => { });
        Scenes.Load(SceneNames.Intro);
        // One video frame per step stops the wait right at the frame sought, without skipping past
        // it.
        Driver.FrameSeconds = 1f / VideoPlayer.FramesASecond;
        Driver.RunUntil(() => World.Find<PelkoIntroApplication>()?.view.introPaperView.video.Frame >= 1235);
        var hero = World.FindAll<PelkoIntroApplication>().Single().view.introPelkoView;
        var ground = hero.LocalPosition.Y;

        // One long step overshoots by framesLate frames. Three late frames at 24 a second use
        // 0.125 of the 0.25 seconds, leaving 0.125; 24 frames use it all, so the hero is already
        // up.
        Driver.FrameSeconds = (framesLate + 1f) / VideoPlayer.FramesASecond;
        Driver.Step();
        // Short steps keep the measuring error, about 0.004 seconds, within the 0.01 allowed.
        Driver.FrameSeconds = 1f / 240;
        var risen = 0f;
        while (hero.LocalPosition.Y < 1.9f - 0.001f && risen < 1)
        {
            Driver.Step();
            risen += Driver.FrameSeconds;
        }

        Assert.True(ground < 1.9f);
        Assert.InRange(risen, rise - 0.01f, rise + 0.01f);
        Driver.Run(2);
        Assert.Equal(SceneNames.Game, Scenes.Current);
    }

    /// <summary>
    /// The good ending needs a draw below a limit that falls as more items are held: between 0.69
    /// and 0.71 with five, and between 0.44 and 0.46 with ten. With ten held, even the good ending
    /// grants nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0.94f, true, Unlocks.Brimstone)]
    [InlineData(5, 0.69f, true, Unlocks.SoulBag)]
    [InlineData(5, 0.71f, false, null)]
    [InlineData(10, 0.44f, true, null)]
    [InlineData(10, 0.46f, false, null)]
    public void LateItemsMakeTheBadEndingLikelierAndOnlyTheGoodOneGrantsTheNext(int held, float draw, bool good, Unlocks? granted)
    {
        var progress = Launch();
        // Fills a run of consecutive flags starting at Brimstone, so the next item to be granted
        // is the one just after the run.
        progress.unlocks.AsSpan((int)Unlocks.Brimstone, held).Fill(true);
        ProgressionController.SaveProgression(progress);
        Rng.Game = new FixedDraws(draw);
        Scenes.Load(SceneNames.Unlock);
        Driver.Step(3);

        var app = World.FindAll<PelkoUnlockApplication>().Single();
        var paper = app.view.introPaperView;
        Assert.Equal(granted is { } item ? [item] : [], app.controller!.unlocks);
        Assert.Equal(held + (granted is null ? 0 : 1), ProgressionController.LoadProgression().unlocks.Count(flag => flag));
        Assert.Equal((good, good), (paper.video.Clip != app.view.badUnlock, paper.musicAudio != app.controller.badMusic));
        Assert.True(paper.video.IsPlaying && paper.musicAudio.IsPlaying);
    }
}
