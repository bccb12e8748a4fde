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

    private static (RunResult Result, List<(double, Type?)> Events) Play(RunSettings settings)
    {
        using var driver = new Driver(settings.Seed);
        var events = new List<(double, Type?)>();
        driver.Stepped += () => events.Add((Time.Elapsed, PelkoApplication.Current?.model.pelkoEvent.GetType()));
        return (new AutoRun(driver, settings).Play(), events);
    }
}
