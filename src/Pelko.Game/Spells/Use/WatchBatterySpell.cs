/*
 * Adds one action point to the turn, finishes the cast, and only then shows the gain.
 */
namespace Pelko.Game;

/// <summary>One more move in this turn.</summary>
public sealed class WatchBatterySpell() : UseSpell(SpellName.WatchBattery, "+1 Movement", charges: 1, IconCell.At(1, 1))
{
    protected override void TakeEffect()
    {
        app.controller.ModifyActionPoint(1);
        Finish();
        app.controller.ShowActionPointGain(1);
    }
}
