namespace Pelko.Game;

/// <summary>One more coin for every room won.</summary>
public sealed class CoinPurseTrinket()
    : StatTrinket(TrinketName.CoinPurse, "More Coin Rewards", IconCell.At(0, 1), TrinketCategory.Puzzle)
{
    public override int ExtraCoins() => 1;
}
