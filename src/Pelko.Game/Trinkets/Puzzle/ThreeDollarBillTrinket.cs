namespace Pelko.Game;

/// <summary>New boards hold a wild tile.</summary>
public sealed class ThreeDollarBillTrinket()
    : StatTrinket(TrinketName.ThreeDollarBill, "Start With A Wild", IconCell.At(2, 1), TrinketCategory.Puzzle)
{
    public override int AddWildOnStart() => 1;
}
