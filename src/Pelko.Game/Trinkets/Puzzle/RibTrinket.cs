namespace Pelko.Game;

/// <summary>New boards hold more bones.</summary>
public sealed class RibTrinket() : StatTrinket(TrinketName.Rib, "More White Tiles", IconCell.At(2, 0), TrinketCategory.Puzzle)
{
    public override int[] StartingBlocks() => MoreTiles(ManaType.Bone);
}
