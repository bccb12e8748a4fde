namespace Pelko.Game;

/// <summary>Two more moves in this turn.</summary>
public sealed class LithiumBatterySpell() : UseSpell(SpellName.LithiumBattery, "+2 Movement", charges: 2, IconCell.At(2, 1))
{
    protected override void TakeEffect()
    {
        app.controller.ModifyActionPoint(2);
        Finish("Move Morer!");
    }
}
