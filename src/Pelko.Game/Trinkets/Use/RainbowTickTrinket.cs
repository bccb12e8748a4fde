namespace Pelko.Game;

/// <summary>Cheapens a dear spell by one mana, twice. With no dear spell it is not used up.</summary>
public sealed class RainbowTickTrinket()
    : UseTrinket(TrinketName.RainbowTick, "Reduces Spell Cost At Random", IconCell.At(1, 0), charges: 2)
{
    private List<SpellElement> DearSpells =>
        app.sheet.spells.FindAll(spell => spell.category != SpellElement.SpellCategory.Use && DearColours(spell).Count > 0);

    protected override bool CanAct => DearSpells.Count > 0;

    protected override void Act()
    {
        Cheapen(Rng.Pick(DearSpells));
        RefreshSpells();
    }
}
