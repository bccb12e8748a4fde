namespace Pelko.Game;

/// <summary>A slow use item needs one charge less. With no slow item it is not used up.</summary>
public sealed class BrownTickTrinket() : UseTrinket(TrinketName.BrownTick, "Lowers Charge of Item", IconCell.At(2, 0))
{
    public override void Use(int slot)
    {
        if (app.sheet.spells.FindAll(spell => spell is { category: SpellElement.SpellCategory.Use, requiredCharge: >= 2 })
            is { Count: > 0 } slow)
        {
            Quicken(Rng.Pick(slow));
            Spend(slot);
        }
        app.controller.UpdateSpellManaText();
        RefreshSpells();
    }
}
