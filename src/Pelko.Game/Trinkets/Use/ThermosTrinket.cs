/*
 * Charges the use items, heals by 1 and sets the idle event, all before the base class spends the
 * use.
 */
namespace Pelko.Game;

/// <summary>Charges every use item and heals a heart.</summary>
public sealed class ThermosTrinket() : UseTrinket(TrinketName.Thermos, "Charge Any Item", IconCell.At(1, 1))
{
    protected override bool SpendsFirst => false;

    protected override void Act()
    {
        app.sheet.spells.FindAll(spell => spell.category == SpellElement.SpellCategory.Use).ForEach(item => item.FullCharge());
        app.controller.Heal(1);
        // Comes after the charging, so the refresh sees the full items.
        RefreshSpells();
        app.events.SetEvent(new IdleEvent());
    }
}
