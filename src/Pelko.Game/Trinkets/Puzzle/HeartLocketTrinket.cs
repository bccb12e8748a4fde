/*
 * Names only the colour, Heart; the inherited MoreTiles works out the starting blocks.
 */
namespace Pelko.Game;

/// <summary>New boards hold more hearts.</summary>
public sealed class HeartLocketTrinket()
    : StatTrinket(TrinketName.HeartLocket, "More Red Tiles", IconCell.At(0, 0), TrinketCategory.Puzzle)
{
    public override int[] StartingBlocks() => MoreTiles(ManaType.Heart);
}
