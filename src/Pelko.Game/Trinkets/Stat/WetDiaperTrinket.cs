namespace Pelko.Game;

/// <summary>Any gain of action points may bring one more.</summary>
public sealed class WetDiaperTrinket() : StatTrinket(TrinketName.WetDiaper, "May Gain Bonus Movement", IconCell.At(2, 3))
{
    public override float ExtraMoveChance() => 0.25f;
}
