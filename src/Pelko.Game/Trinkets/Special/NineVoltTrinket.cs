namespace Pelko.Game;

/// <summary>A cast may charge a use item.</summary>
public sealed class NineVoltTrinket() : SpecialTrinket(TrinketName.NineVolt, "items may gain charges", IconCell.At(0, 0))
{
    public override float RechargeOnSpell() => 0.25f;
}
