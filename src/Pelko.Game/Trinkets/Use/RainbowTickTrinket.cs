namespace Pelko.Game;

/// <summary>Cheapens a dear spell by one mana, twice. With no dear spell it is not used up.</summary>
public sealed class RainbowTickTrinket()
    : UseTrinket(TrinketName.RainbowTick, "Reduces Spell Cost At Random", IconCell.At(1, 0), charges: 2)
{
    public override void Use(int slot)
    {
        if (app.sheet.spells.FindAll(spell => spell.category != SpellElement.SpellCategory.Use && DearColours(spell).Count > 0)
            is { Count: > 0 } dear)
        {
            Cheapen(Rng.Pick(dear));
            Spend(slot);
        }
        // The costs are redrawn and the spells refreshed even when nothing was dear enough.
        app.controller.UpdateSpellManaText();
        RefreshSpells();
    }
}
