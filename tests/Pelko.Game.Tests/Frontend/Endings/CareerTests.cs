/*
 * Plays a fixed list of wins against one data folder and checks, after each, both the unlocks
 * shown on the way to the title and those saved. For each row WinFloor forces an ending,
 * TapThroughToTitle collects the papers, and Relaunch quits and starts the game again, so that
 * Held reads what outlived the launch. The rows build on one another's saves, so their order
 * matters.
 */
using Corvandine.Framework20;
using static Pelko.Game.CharacterSheet.PelkoType;
using static Pelko.Game.Unlocks;

namespace Pelko.Game.Tests;

/// <summary>From an empty data folder to every unlock, through the real gates and endings; only the fights are left out.</summary>
public sealed class CareerTests : LaunchTest
{
    /// <summary>
    /// Fed to the game through FixedDraws, so the table picks the ending and not chance.
    /// </summary>
    private const float GoodEnding = 0;
    private const float BadEnding = 1;

    /// <summary>
    /// Earns is compared in order with the papers shown, and an empty one means that the win must
    /// show none. A row may need an earlier one: TheNimble plays in the third row, after the first
    /// earned PelkoTheNimble.
    /// </summary>
    private static readonly (CharacterSheet.PelkoType Hero, int Floor, float Draw, Unlocks[] Earns)[] Career =
    [
        (TheBrave, 1, GoodEnding, [PelkoTheNimble, ForlornHollow]),
        (TheBrave, 2, GoodEnding, []),
        (TheNimble, 2, GoodEnding, [PelkoTheStout, HallsOfBelial]),
        (TheStout, 3, GoodEnding, [PelkoTheWeird]),
        (TheWeird, 3, GoodEnding, [TheBasement]),
        (TheBrave, 4, GoodEnding, [PelkoTheDead, PelkoSmash, Brimstone]),
        (TheNimble, 4, BadEnding, [Needle]),
        (TheStout, 4, GoodEnding, [Stick, BloodBag]),
        (TheBrave, 4, GoodEnding, [EverythingIsTerrible, PelkoShake, PrayerCard]),
        (TheWeird, 4, GoodEnding, [PuzzleFlick, BagOSucking]),
        (TheDead, 4, BadEnding, [AttackFly]),
        (TheNimble, 4, GoodEnding, [Toothpick, KrampusCross]),
        (TheStout, 4, GoodEnding, [BlenderBlade, SoulBag]),
        (TheWeird, 4, GoodEnding, [MagicMarker, D20]),
        (TheDead, 4, GoodEnding, [PelkoTheEmpty, Number2, BagOJuice]),
        (Eden, 4, GoodEnding, [D6, Libra]),
        (Eden, 4, GoodEnding, [Glitch, BagOTrash]),
    ];

    /// <summary>
    /// Gathers ids over all launches of the test, so an achievement reported again after a relaunch
    /// would break the last comparison.
    /// </summary>
    private readonly List<string> reported = [];

    /// <summary>
    /// GetValues sorts by value, so SkipLast drops the highest member and the result matches a
    /// sorted list.
    /// </summary>
    private static Unlocks[] Held => [.. Enum.GetValues<Unlocks>().SkipLast(1).Where(ProgressionController.LoadProgression().Unlocked)];

    [Fact]
    public void ACareerEarnsEveryUnlockOnceAndKeepsItOverARelaunch()
    {
        Relaunch();
        List<Unlocks> earned = [];
        foreach (var (hero, floor, draw, earns) in Career)
        {
            WinFloor(hero, floor, draw);
            Assert.Equal(earns, TapThroughToTitle());
            earned.AddRange(earns);

            Relaunch();
            Assert.Equal(earned.Order(), Held);
        }

        Assert.True(ProgressionController.LoadProgression().AllUnlocked);
        // OfType drops the nulls of unlocks that have no achievement.
        Assert.Equal(earned.Select(Progression.GetAchievementFromUnlock).OfType<string>(), reported);
        // With everything unlocked, a win that earned papers before now leads to the final ending
        // and shows none.
        WinFloor(TheBrave, 4, GoodEnding);
        Assert.Equal(SceneNames.FinalEnding, Scenes.Current);
        Assert.Empty(TapThroughToTitle());
    }

    private void Relaunch()
    {
        // Launch alone would drop the old game as a crash does; this gives it its quit event
        // first.
        App.RaiseQuitting();
        Launch();
        Scenes.Register(SceneNames.Title, _ => { });
        Achievements.OnAchievementUnlocked += (_, record) => reported.Add(record.id);
    }

    private void WinFloor(CharacterSheet.PelkoType hero, int floor, float draw)
    {
        Preferences.SetInt(CharacterSheet.HeroPreference, (int)hero);
        Scenes.Load(SceneNames.Game);
        var app = Driver.Await<IdleEvent>();
        app.sheet.currentFloor = floor;
        app.controller.EndFloor();
        // Set after EndFloor and before any further frame, so the draws made in the frames that
        // follow get this value.
        Rng.Game = new FixedDraws(draw);
        Driver.RunUntil(() => CutscenePlayer.IsEndingShown);
    }

    /// <summary>Returns the unlocks whose papers were shown on the way.</summary>
    private List<Unlocks> TapThroughToTitle()
    {
        List<Unlocks> shown = [];
        // The limit makes an ending that never reaches the title fail at the assertion below
        // instead of looping for ever.
        for (var taps = 0; taps < 40 && Scenes.Current != SceneNames.Title; taps++)
        {
            if (World.Find<UnlockArrowView>() is { } arrow)
            {
                shown.Add(arrow.app.controller!.unlocks[0]);
            }

            CutscenePlayer.TapOn(Driver);
        }

        Assert.Equal(SceneNames.Title, Scenes.Current);
        return shown;
    }
}
