namespace Pelko.Game;

/// <summary>Each fight opens with a toot that blows the enemies back.</summary>
public sealed class ButterBeanTrinket()
    : StatTrinket(TrinketName.ButterBean, "Knockback Enemies", IconCell.At(3, 2), TrinketCategory.Puzzle)
{
    public override bool TootAtRoomStart() => true;
}
