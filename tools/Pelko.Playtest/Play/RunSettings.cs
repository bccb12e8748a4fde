namespace Pelko.Playtest;

/// <summary>Everything that decides a run: the same settings give the same run.</summary>
public sealed record RunSettings(int Seed, CharacterSheet.PelkoType Hero, RunSettings.PolicyName Policy, RunSettings.UnlockSet Unlocks)
{
    public enum PolicyName
    {
        Greedy,
        Random,

        /// <summary>Random, and besides presses and drags anywhere at any moment, with uneven frames.</summary>
        Monkey,
    }

    public enum UnlockSet
    {
        None,

        /// <summary>Everything but the harder mode.</summary>
        Normal,
        All,

        /// <summary>No save at all, so the way to the run leads through the tutorial.</summary>
        Fresh,
    }

    /// <summary>Hands the hero random spells and trinkets at the start of every fight, and keeps him in hearts and mana.</summary>
    public bool Loaded { get; init; }

    public override string ToString() =>
        $"--seed {Seed} --hero {Hero} --policy {Policy} --unlocks {Unlocks}".ToLowerInvariant() + (Loaded ? " --kit random" : "");
}
