namespace Pelko.Game;

/// <summary>What wins earn: some unlocks by count, and ten late items by luck.</summary>
public static class WinRewards
{
    private const float BestChance = 0.95f;
    private const float ChanceLostAnItem = 0.05f;

    private static readonly (Unlocks Unlock, Func<Progression, bool> IsEarned)[] Rules =
    [
        (Unlocks.PelkoTheDead, p => p.wins > 0),
        (Unlocks.EverythingIsTerrible, p => p.wins > 3),
        (Unlocks.PelkoTheEmpty, p => p is { braveWins: > 1, stoutWins: > 1, nimbleWins: > 1, weirdWins: > 1, deadWins: > 1 }),
        (Unlocks.PelkoSmash, p => p.braveWins > 0),
        (Unlocks.PelkoShake, p => p.braveWins > 1),
        (Unlocks.Needle, p => p.nimbleWins > 0),
        (Unlocks.Toothpick, p => p.nimbleWins > 1),
        (Unlocks.Stick, p => p.stoutWins > 0),
        (Unlocks.BlenderBlade, p => p.stoutWins > 1),
        (Unlocks.PuzzleFlick, p => p.weirdWins > 0),
        (Unlocks.MagicMarker, p => p.weirdWins > 1),
        (Unlocks.AttackFly, p => p.deadWins > 0),
        (Unlocks.Number2, p => p.deadWins > 1),
        (Unlocks.D6, p => p.emptyWins > 0),
        (Unlocks.Glitch, p => p.emptyWins > 1),
    ];

    private static readonly Unlocks[] LateItems = Enum.GetValues<Unlocks>()[(int)Unlocks.Brimstone..(int)Unlocks.Count];

    /// <summary>What the counts have earned and is not yet held, and after a good ending the next late item.</summary>
    public static List<Unlocks> Due(Progression progress, bool goodEnding)
    {
        var earned = Rules.Where(rule => rule.IsEarned(progress)).Select(rule => rule.Unlock);
        return [.. earned.Where(IsNew), .. LateItems.Where(IsNew).Take(goodEnding ? 1 : 0)];

        bool IsNew(Unlocks unlock) => !progress.Unlocked(unlock);
    }

    /// <summary>The more late items are held, the likelier the bad ending.</summary>
    public static bool DrawGoodEnding(Progression progress) =>
        Rng.Value <= BestChance - ChanceLostAnItem * LateItems.Count(progress.Unlocked);
}
