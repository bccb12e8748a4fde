namespace Pelko.Game;

/// <summary>A kill may yield an action point.</summary>
public sealed class AABatteryTrinket() : SpellModTrinket(TrinketName.AABattery, "May Gain Movement Off Kills", IconCell.At(4, 1))
{
    public override float ChanceOfGainingAPFromKill() => 0.25f;
}
