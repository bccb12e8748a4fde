namespace Pelko.Game;

/// <summary>Pools, costs and changes of mana are arrays of six counts, indexed by <see cref="ManaType"/>.</summary>
public static class Mana
{
    public const int Colours = 6;
    public const int Limit = 9;

    /// <summary>The colours that spells cost; none costs hearts.</summary>
    public static readonly IReadOnlyList<ManaType> Spendable =
        [ManaType.Bone, ManaType.Booger, ManaType.Pee, ManaType.Poop, ManaType.Tooth];

    public static int[] None() => new int[Colours];

    public static int[] Of(ManaType colour, int amount)
    {
        var mana = None();
        mana[(int)colour] = amount;
        return mana;
    }

    public static int[] Of(IEnumerable<ManaType> colours, int amount) => Each(colour => colours.Contains((ManaType)colour) ? amount : 0);

    public static int[] Each(Func<int, int> amountOfColour) => [.. Enumerable.Range(0, Colours).Select(amountOfColour)];
}
