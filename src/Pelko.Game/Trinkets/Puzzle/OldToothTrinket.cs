/*
 * Asks the inherited MoreTiles for the starting blocks, with Tooth as the colour.
 */
namespace Pelko.Game;

/// <summary>New boards hold more teeth.</summary>
public sealed class OldToothTrinket() : StatTrinket(TrinketName.OldTooth, "More Grey Tiles", IconCell.At(4, 0), TrinketCategory.Puzzle)
{
    public override int[] StartingBlocks() => MoreTiles(ManaType.Tooth);
}
