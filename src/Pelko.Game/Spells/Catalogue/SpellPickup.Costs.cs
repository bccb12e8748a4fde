namespace Pelko.Game;

// Other ways to price an offer, each in three colours. The rooms use the controller's cost generator instead.
public sealed partial class SpellPickup
{
    private const int ColoursACost = 3;

    private static readonly int[] Amounts = [1, 2, 2, 2, 2, 3, 3, 3, 3, 3, 3, 4, 4, 4, 4, 4, 4, 4, 4, 4];

    public void setManaByTheBest() => SetMana(TopTilesBroken()[..ColoursACost]);

    public void setManaByTheWorst() => SetMana(TopTilesBroken()[^ColoursACost..]);

    /// <summary>The two colours that the hero breaks most, and the one that he breaks least.</summary>
    public void setManaByHighContrast()
    {
        var ranking = TopTilesBroken();
        SetMana([ranking[0], ranking[1], ranking[^1]]);
    }

    /// <summary>The colours that the held spells need least.</summary>
    public void setManaByRoundingOutCharacter() =>
        SetMana([.. CostColours.OrderBy(colour => app.sheet.spells.Sum(held => held.cost[(int)colour])).Take(ColoursACost)]);

    public void setManaByRandom()
    {
        var colours = CostColours.ToList();
        SetMana([.. Enumerable.Range(0, ColoursACost).Select(_ => Rng.Take(colours))]);
    }

    private static int ManaRequired() => Rng.Pick(Amounts);

    private List<ManaType> TopTilesBroken() => app.sheet.TopTilesBroken(Mana.Colours).FindAll(CostColours.Contains);

    private void SetMana(List<ManaType> colours)
    {
        if (!IsItem)
        {
            spell.cost = Mana.Each(colour => colours.Contains((ManaType)colour) ? ManaRequired() : 0);
        }

        SetMana();
    }
}
