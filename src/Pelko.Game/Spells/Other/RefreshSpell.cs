using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Adds one charge to an item that lacks some. With no such item the mana is lost and the cast refuses, changing nothing.</summary>
public sealed class RefreshSpell() : SpecialSpell(SpellName.Refresh, "Charges Random Usable Item", ManaSize.XXL, IconCell.At(2, 0))
{
    public override bool CastSpell()
    {
        // Paying leaves every item's charge as it was, so what lacks charge can be looked at first.
        var hasItemToCharge = ItemsShortOfCharge().Count > 0;
        return base.CastSpell() && hasItemToCharge;
    }

    protected override void TakeEffect()
    {
        if (ItemsShortOfCharge() is not [_, ..] items)
        {
            // Cleared all the same, so that the next cascade does not cast it again.
            app.model.spellModel.ClearSpell();
            return;
        }

        Rng.Pick(items).ChargeSpell();
        app.controller.SetActiveSpells(true, true);
        Finish("Charge Spell!", NotifyType.Spell);
    }

    private List<SpellElement> ItemsShortOfCharge() =>
        app.sheet.spells.FindAll(spell => spell.category == SpellCategory.Use && spell.charge != spell.requiredCharge);
}
