/*
 * Plays the title scene through real presses, clicks and drags: the intro, options, achievements,
 * hero carousel and the way into a run and back. An Usher built on the shared driver launches the
 * game with a progression made by Career and walks it to the screen under test. Tests then read
 * the live views and the saved state. The driver advances time, so whatever an input sets off is
 * seen only after it has run on.
 */
using static Pelko.Game.CharacterSheet;

namespace Pelko.Game.Tests;

public sealed class TitleTests : IDisposable
{
    private readonly Driver driver = new() { FrameSeconds = 1f / 30 };
    private readonly Usher usher;

    public TitleTests() => usher = new Usher(driver);

    private static SelectCharacterView Carousel => Usher.Chooser.selectCharacterView;

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(false, SceneNames.Intro)]
    [InlineData(true, SceneNames.AltIntro)]
    public void TheSplashLeadsToTheIntroThatTheCareerHasEarned(bool complete, string intro)
    {
        usher.Launch(Career(complete));
        driver.RunUntil(() => Scenes.Current != AndroidInitialization.NextScene);
        Assert.Equal(intro, Scenes.Current);
    }

    [Fact]
    public void CancelledOptionsAreUndoneAndSavedOnesKept()
    {
        OpenMenu(Career(complete: false));
        var title = Usher.Title;
        DragMusicUpAnd("Cancel");
        // Cancel must restore the stored 0.5 and low resolution, both in the options and in the
        // music already playing. The second pass therefore starts from the same state as the
        // first.
        Assert.Equal((0.5f, 0.5f, true), (Options.musicVolume, title.musicSource.Volume, Options.lowResEnabled));
        DragMusicUpAnd("Save");
        // Loading again shows that Save reached storage, as values held only in memory would be
        // overwritten here.
        Options.Load();
        Assert.Equal((1f, 1f, false), (Options.musicVolume, title.musicSource.Volume, Options.lowResEnabled));

        void DragMusicUpAnd(string button)
        {
            usher.Press("Options");
            var knob = title.musicSlider.Knob.ScreenCenter;
            // From 0.5, 300 pixels go well past the right end, so the dragged volume is exactly 1.
            driver.Drag(knob, knob + new Vector2(300, 0));
            usher.Press("High resolution");
            usher.Press(button);
        }
    }

    /// <summary>
    /// The knob starts at 0.5 and a pointer pixel is worth about 0.00693. So 30 pixels give 0.5 +
    /// 0.208 = 0.708 and -60 give 0.5 - 0.416 = 0.084, while 145 and -300 overshoot and are held at
    /// 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(30, 0.70798f)]
    [InlineData(-60, 0.08403f)]
    [InlineData(145, 1)]
    [InlineData(-300, 0)]
    public void AKnobMovesAThirdOfThePointersPixelsAndStopsAtItsEnds(float pixels, float value)
    {
        OpenMenu(Career(complete: false));
        usher.Press("Options");
        var slider = Usher.Title.musicSlider;
        var knob = slider.Knob.ScreenCenter;
        driver.Drag(knob, knob + new Vector2(pixels, 0));
        Assert.Equal(value, slider.Value(), 0.0001f);
        Assert.Equal(value, Usher.Title.musicSource.Volume, 0.0001f);
    }

    [Fact]
    public void AKnobCaughtOffItsMiddleStaysPutAndTheTrackIsNoKnob()
    {
        OpenMenu(Career(complete: false));
        usher.Press("Options");
        var slider = Usher.Title.musicSlider;
        var knob = slider.Knob.ScreenCenter;
        // A press 12 pixels off the middle with no movement must change nothing; a knob that
        // jumped to the pointer would read about 0.58.
        driver.Drag(knob + new Vector2(12, 0), knob + new Vector2(12, 0));
        driver.Click(knob + new Vector2(150, 0));
        Assert.Equal(0.5f, slider.Value(), 0.0001f);
        Assert.Equal(0.5f, Usher.Title.musicSource.Volume, 0.0001f);
    }

    [Fact]
    public void DeletingProgressLocksTheHeroesAndPeelsTheStickersOff()
    {
        OpenMenu(Career(complete: true));
        Assert.True(Carousel.completeStickerObject.Active);
        // The last Cancel leaves the options after the deletion is confirmed, and must not bring
        // the progress back.
        Array.ForEach(["Options", "Delete Progress...", "Delete", "Cancel"], usher.Press);
        Assert.False(ProgressionController.LoadProgression().completedTutorial);
        Assert.DoesNotContain(Carousel.unlockStickerObject.Append(Carousel.completeStickerObject), sticker => sticker.Active);

        usher.OpenCarousel();
        usher.TurnTo(PelkoType.TheNimble);
        driver.Click(Usher.Chooser);
        // Still awaiting a click means that the locked hero was refused and no run began.
        Assert.True(Usher.Chooser.awaitingClick);
    }

    [Fact]
    public void TheListShowsWhatWasEarned()
    {
        OpenMenu(Career(complete: false));
        AchievementController.UnlockAchievement(Achievement.MegaLove);
        driver.Run(1);
        usher.Press("Achievements");
        driver.Run(1);
        Assert.Equal([Achievement.MegaLove], Usher.Title.AchievementList.Earned);
    }

    [Fact]
    public void AfterGoingBackTheCarouselStartsOverAndStillStartsARun()
    {
        OpenMenu(Career(complete: true));
        usher.OpenCarousel();
        // Turning away first makes the later check mean something: the reopened carousel must show
        // TheBrave again, not the hero it was left on.
        usher.Turn(-1);
        driver.Click(Usher.Chooser.cancelButton);
        usher.OpenCarousel();
        Assert.True(Carousel.charDescView.text[(int)PelkoType.TheBrave].Active);

        usher.TurnTo(PelkoType.TheWeird);
        driver.Click(Usher.Chooser);
        driver.Await<IdleEvent>();
        var sheet = Assert.Single(World.FindAll<CharacterSheet>());
        Assert.Equal((PelkoType.TheWeird, 1), (sheet.pelkoType, sheet.currentFloor));
    }

    [Fact]
    public void TheEndOfADemoSparesTheSaving()
    {
        usher.Launch(Career(complete: false));
        usher.StartRun(PelkoType.TheBrave);
        var timer = Assert.Single(World.FindAll<TimerView>());
        Assert.False(timer.active);
        // Both flags are set by hand, which ends the demo without playing it through.
        timer.active = timer.end = true;
        driver.RunUntil(() => Scenes.Current == SceneNames.EndOfDemo);
        Assert.NotNull(World.FindTagged(FrameworkStage.PermanentTag));
        driver.RunUntil(() => Scenes.Current == SceneNames.Intro);
    }

    [Fact]
    public void FromTheTitleToARunAndBackTwiceLeavesOneOfEverything()
    {
        usher.Launch(Career(complete: false));
        usher.SkipTo(SceneNames.Title);
        driver.Run(1);
        // The first count is taken one second after the title appears, and each trip waits as
        // long, so that both counts see a settled scene.
        var atFirst = Census();
        for (var trip = 0; trip < 2; trip++)
        {
            usher.StartRun(PelkoType.TheBrave);
            driver.Await<IdleEvent>();
            Assert.Single(World.FindAll<CharacterSheet>());
            driver.Press(Key.Escape);
            driver.Run(0.5f);
            usher.Press("New Game");
            driver.RunUntil(() => Scenes.Current == SceneNames.Title && World.Find<LoadingController>() is null);
            driver.Run(1);
            Assert.Equal(atFirst, Census());
        }

        // Names are sorted but not made distinct, so a root left behind or doubled by a trip
        // changes the list.
        static string[] Census() => [.. World.Roots.Where(root => !root.IsDestroyed).Select(root => root.Name).Order()];
    }

    /// <summary>
    /// Every unlock flag gets the same value, while the tutorial counts as done either way.
    /// </summary>
    private static Progression Career(bool complete) =>
        new() { completedTutorial = true, unlocks = [.. Enumerable.Repeat(complete, (int)Unlocks.Count)] };

    private void OpenMenu(Progression career)
    {
        usher.Launch(career);
        usher.OpenMenu();
    }
}
