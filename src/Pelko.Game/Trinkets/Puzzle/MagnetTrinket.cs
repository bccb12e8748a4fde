namespace Pelko.Game;

/// <summary>May add two coins to a room's reward.</summary>
public sealed class MagnetTrinket() : StatTrinket(TrinketName.Magnet, "May Gain More Coins", IconCell.At(0, 2), TrinketCategory.Puzzle)
{
    public override float DoubleReward() => 0.3333f;
}
