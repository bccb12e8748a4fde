namespace Pelko.Game;

/// <summary>A blow taken may shake a coin loose.</summary>
public sealed class SwallowedPennyTrinket() : SpecialTrinket(TrinketName.SwallowedPenny, "Gain $ on HP Loss", IconCell.At(5, 0), page: 1)
{
    public override float CoinOnHurt() => 0.25f;
}
