namespace Pelko.Game;

/// <summary>The ways in which spells deal out mana at random.</summary>
public static class ManaDraws
{
    /// <summary>One mana of each of some different colours, never of hearts.</summary>
    public static int[] OneOfEach(int colours, ManaType except = ManaType.Heart)
    {
        var candidates = Enumerable.Range(0, Mana.Colours).Where(colour => colour != (int)ManaType.Heart && colour != (int)except).ToList();
        var mana = Mana.None();
        for (var drawn = 0; drawn < colours; drawn++)
        {
            mana[Rng.Take(candidates)] = 1;
        }

        return mana;
    }

    /// <summary>Adds points one by one to random colours that still have room.</summary>
    public static int[] Scatter(int points, int[] over)
    {
        int[] mana = [.. over];
        for (var point = 0; point < points && mana.Any(amount => amount < Mana.Limit); point++)
        {
            mana[Rng.Pick([.. Enumerable.Range(0, Mana.Colours).Where(colour => mana[colour] < Mana.Limit)])]++;
        }

        return mana;
    }
}
