namespace Pelko.Game;

/// <summary>A hit that does damage may yield an action point.</summary>
public sealed class BloodyBatteryTrinket()
    : SpellModTrinket(TrinketName.BloodyBattery, "May Add Energy Steal to Attacks", IconCell.At(3, 1))
{
    public override float ChanceOfGainingAPFromAttack() => 0.25f;
}
