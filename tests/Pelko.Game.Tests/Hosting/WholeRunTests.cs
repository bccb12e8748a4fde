/*
 * Plays whole automatic runs from fixed seeds and checks how they end. Each test hands its
 * settings to Play, which gives back the run's result and a trace of the current event at the
 * driver's steps, so that two runs can be compared along the way as well as by outcome.
 */
using static Pelko.Playtest.RunSettings;

namespace Pelko.Game.Tests;

public sealed class WholeRunTests
{
    [Theory]
    [InlineData(PolicyName.Greedy)]
    [InlineData(PolicyName.Monkey)]
    public void OneSeedGivesTheSameRunTwice(PolicyName policy)
    {
        var settings = new RunSettings(3, CharacterSheet.PelkoType.TheBrave, policy, UnlockSet.None);

        var (first, second) = (Play(settings), Play(settings));

        Assert.True(first.Result.End is RunResult.Ending.Won or RunResult.Ending.Lost, first.Result.Report);
        Assert.Equal(first.Result, second.Result);
        Assert.Equal(first.Events, second.Events);
    }

    /// <summary>Out of moves, the hero casts the pebbles and then the battery that the cast charged; the turn must go on from there.</summary>
    [Fact]
    public void ARunThatGoesOnFromACastAfterTheLastMovePlaysToItsEnd()
    {
        var settings = new RunSettings(8900030, CharacterSheet.PelkoType.TheNimble, PolicyName.Greedy, UnlockSet.Normal);

        var (result, _) = Play(settings);

        Assert.True(result.End is RunResult.Ending.Won or RunResult.Ending.Lost, result.Report);
    }

    private static (RunResult Result, List<(double, Type?)> Events) Play(RunSettings settings)
    {
        using var driver = new Driver(settings.Seed);
        var events = new List<(double, Type?)>();
        // Hooked up before the run starts, so that its first steps are recorded too; while there
        // is no current application, the entry's type is null.
        driver.Stepped += () => events.Add((Time.Elapsed, PelkoApplication.Current?.model.pelkoEvent.GetType()));
        return (new AutoRun(driver, settings).Play(), events);
    }
}
