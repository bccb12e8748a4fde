namespace Pelko.Game;

/// <summary>Cleanses a curse tile each round.</summary>
public sealed class WhiteCandleTrinket()
    : StatTrinket(TrinketName.WhiteCandle, "Remove Curse Tiles", IconCell.At(4, 2), TrinketCategory.Puzzle)
{
    public override float RemoveCurseOnRoundStart() => 1;
}
