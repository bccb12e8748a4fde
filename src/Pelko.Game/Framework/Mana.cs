namespace Pelko.Game;

/// <summary>Pools, costs and changes of mana are arrays of six counts, indexed by <see cref="ManaType"/>.</summary>
public static class Mana
{
    public const int Colours = 6;
    public const int Limit = 9;

    public static int[] None() => new int[Colours];

    public static int[] Of(ManaType colour, int amount)
    {
        var mana = None();
        mana[(int)colour] = amount;
        return mana;
    }

    public static int[] Each(Func<int, int> amountOfColour) => [.. Enumerable.Range(0, Colours).Select(amountOfColour)];
}
