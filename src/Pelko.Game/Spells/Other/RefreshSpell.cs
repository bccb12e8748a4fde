using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Adds one charge to an item that lacks some. With no such item the mana is lost.</summary>
public sealed class RefreshSpell() : SpecialSpell(SpellName.Refresh, "Charges Random Usable Item", ManaSize.XXL, IconCell.At(2, 0))
{
    protected override void TakeEffect()
    {
        if (app.sheet.spells.FindAll(spell => spell.category == SpellCategory.Use && spell.charge != spell.requiredCharge) is [_, ..] items)
        {
            Rng.Pick(items).ChargeSpell();
            app.controller.SetActiveSpells(true, true);
            Announce("Charge Spell!", NotifyType.Spell);
        }

        Finish();
    }
}
