/*
 * Passes Booger to the inherited MoreTiles, which decides how many tiles that means.
 */
namespace Pelko.Game;

/// <summary>New boards hold more boogers.</summary>
public sealed class NoseGoblinTrinket()
    : StatTrinket(TrinketName.NoseGoblin, "More Green Tiles", IconCell.At(3, 0), TrinketCategory.Puzzle)
{
    public override int[] StartingBlocks() => MoreTiles(ManaType.Booger);
}
