namespace Pelko.Game;

/// <summary>One more coin for every room won.</summary>
public sealed class CashGrabTrinket() : SpecialTrinket(TrinketName.CashGrab, "More $ Rewards", IconCell.At(4, 3))
{
    public override int ExtraCoins() => 1;
}
