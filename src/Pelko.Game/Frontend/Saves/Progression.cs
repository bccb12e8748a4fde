namespace Pelko.Game;

/// <summary>What the player has earned over all runs. Every reader gets a copy; a writer hands its copy back to the store.</summary>
public sealed class Progression
{
    public const int CurrentVersion = 4;

    private const int FlagCount = (int)Unlocks.Count;

    public int wins;
    public int braveWins;
    public int stoutWins;
    public int nimbleWins;
    public int weirdWins;
    public int deadWins;
    public int emptyWins;
    public int chapter4Wins;
    public bool[] unlocks = new bool[FlagCount];
    public bool[] cutscenes = new bool[FlagCount];
    public bool completedTutorial;
    public int version = CurrentVersion;

    public Progression()
    {
    }

    /// <summary>A record of an older version counts for nothing; whatever a newer one lacks reads as zero.</summary>
    public Progression(ProgressionData data)
    {
        if (data.version < CurrentVersion)
        {
            return;
        }

        unlocks = Fit(data.unlocks, FlagCount);
        cutscenes = Fit(data.cutscenes, FlagCount);
        var counter = Fit(data.counter, ProgressionData.CounterCount);
        (wins, braveWins, stoutWins, nimbleWins) = (counter[0], counter[1], counter[2], counter[3]);
        (weirdWins, deadWins, emptyWins, chapter4Wins) = (counter[4], counter[5], counter[6], counter[7]);
        completedTutorial = data.completedTutorial;
    }

    public bool AllUnlocked => !unlocks.Contains(false);

    public static string? GetAchievementFromUnlock(Unlocks unlock) => Achievement.Of(unlock);

    public static string? GetAchievementFromUnlock(int i) => Achievement.Of((Unlocks)i);

    /// <summary>Locks everything and forgets the tutorial, but leaves the counts of wins.</summary>
    public void Reset() => (unlocks, cutscenes, completedTutorial) = (new bool[FlagCount], new bool[FlagCount], false);

    public bool Unlocked(Unlocks unlock) => Unlocked((int)unlock);

    public bool Unlocked(int i) => unlocks[i];

    /// <summary>Grants an unlock and, the first time, reports its achievement. It does not save.</summary>
    public void Unlock(Unlocks unlock) => Unlock((int)unlock);

    public void Unlock(int i)
    {
        if (!unlocks[i] && GetAchievementFromUnlock(i) is { } id)
        {
            AchievementController.UnlockAchievement(id);
        }

        unlocks[i] = true;
    }

    public override string ToString() =>
        $"{{version: {version}; wins: {wins}; braveWins: {braveWins}; stoutWins: {stoutWins}; nimbleWins: {nimbleWins}; "
        + $"weirdWins: {weirdWins}; deadWins: {deadWins}; emptyWins: {emptyWins}; chapter4Wins: {chapter4Wins}; "
        + $"unlocks: {{{string.Join(", ", Raised(unlocks).Select(i => (Unlocks)i))}}}; "
        + $"cutscenes: {{{string.Join(", ", Raised(cutscenes))}}}; completedTutorial: {completedTutorial}; }}";

    private static IEnumerable<int> Raised(bool[] flags) => Enumerable.Range(0, flags.Length).Where(i => flags[i]);

    private static T[] Fit<T>(T[]? stored, int length)
    {
        var fitted = new T[length];
        stored.AsSpan(0, Math.Min(stored?.Length ?? 0, length)).CopyTo(fitted);
        return fitted;
    }
}
