namespace Pelko.Game;

/// <summary>A kill may turn a tile wild.</summary>
public sealed class PinkyTrinket() : StatTrinket(TrinketName.Pinky, "May Gain Wilds On Kills", IconCell.At(0, 3), TrinketCategory.Puzzle)
{
    public override float WildTileOnKill() => 0.3333f;
}
