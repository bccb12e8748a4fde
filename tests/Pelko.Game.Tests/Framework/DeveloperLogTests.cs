/*
 * Pins the exact text and number of certain developer log lines. A table pairs each named moment
 * with an action, a filter and the expected lines, and one theory runs them all. The test lets the
 * game settle, starts listening, performs the action and compares what the filter kept, in order.
 */
namespace Pelko.Game.Tests;

/// <summary>Lines that the game writes for its developer at set moments, with the values of that moment.</summary>
public sealed class DeveloperLogTests : SpellFixture
{
    private static readonly Dictionary<string, Moment> Moments = new()
    {
        ["a room starts"] = new(
            test => test.Go(new RoomStartEvent()),
            line => line == "prestarting room",
            ["prestarting room"]),

        ["two shapes share a wild tile and are cleared"] = new(
            test => test.ClearTwoShapes(),
            line => line.StartsWith("there are ", StringComparison.Ordinal) || line.StartsWith("despawning ", StringComparison.Ordinal),
            ["there are 2 shapes.", "despawning 4tiles", "despawning 4tiles"]),

        ["a cast is finished"] = new(
            test => test.CastRock(),
            line => line == "i am spelling",
            ["i am spelling"]),

        ["a use item already used this round is asked whether it is ready"] = new(
            test => test.AskUsedItem(),
            line => line.StartsWith("name: ", StringComparison.Ordinal),
            ["name: Knockback All Enemies\nchargeEveryRound: True\nusedInRound: True"]),

        ["a camera is told something"] = new(
            test => test.Game.view.GUICamera.OnNotification(PelkoNotification.CastSpell, null, []),
            line => line.StartsWith("DING", StringComparison.Ordinal),
            ["DINGspell.cast"]),

        ["a frame-rate number is made without its caption"] = new(
            _ => new Node("Rate").With(new FrameRateDisplay { value = null, label = null }).Spawn(),
            line => line.StartsWith("FrameRateDisplay", StringComparison.Ordinal),
            ["FrameRateDisplay: Reference to UI element missing!"]),
    };

    /// <summary>
    /// Only the names go to the theory, as delegates make poor test data; the test looks the moment
    /// up again by name.
    /// </summary>
    public static TheoryData<string> Names => [.. Moments.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheLineIsWrittenOnceAtItsMoment(string name)
    {
        var moment = Moments[name];
        Driver.Run(1);
        // Listening starts after the opening second, so lines written while the game starts up are
        // not counted.
        using var log = new LogLines(moment.Keep);

        moment.Act(this);

        Assert.Equal(moment.Lines, log.Texts);
    }

    private void Go(PelkoEvent next)
    {
        Game.events.SetEvent(next);
        // Waiting for the hero's turn lets everything the event sets off finish before the lines
        // are compared.
        Driver.RunUntil(() => Game.events.IsHerosTurn);
    }

    // The refill after the second clear may deal more shapes; the search that follows it is left out.
    private void ClearTwoShapes()
    {
        // In the last row the W completes both BBB and TTT, so it counts in each shape: two shapes
        // of 3 + 1 = 4 tiles, hence two equal lines.
        Game.board.Lay("GYBHPTHPG", "YGHGYBTGP", "HPBHGTBPT", "BBBWTTTHP");
        Game.events.SetEvent(new ClearPuzzleEvent());
        Driver.RunUntil(Game.events.Is<MovePuzzleEvent>);
    }

    private void CastRock()
    {
        Place(EnemyName.Dip, 1, 2, health: 20);
        Hold(SpellName.Rock).cost = Mana.Of(ManaType.Tooth, 4);
        // The mana matches the cost exactly, so the rock can be paid for once.
        Game.model.mana = Mana.Of(ManaType.Tooth, 4);
        TapSlot(0);
        TapColumn(1);
        FinishCast();
    }

    private void AskUsedItem()
    {
        var item = Hold(SpellName.ButterBean);
        (item.chargeEveryRound, item.usedInRound) = (true, true);
        Assert.False(item.IsReady());
    }

    /// <summary>
    /// Keep narrows the log to the lines of interest, and Lines must match the kept ones exactly,
    /// including repeats.
    /// </summary>
    private sealed record Moment(Action<DeveloperLogTests> Act, Func<string, bool> Keep, string[] Lines);
}
