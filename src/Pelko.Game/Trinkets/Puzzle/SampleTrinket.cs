/*
 * Favours pee tiles on a new room's board by the amount MoreTiles rolls.
 */
namespace Pelko.Game;

/// <summary>New boards hold more pee.</summary>
public sealed class SampleTrinket() : StatTrinket(TrinketName.Sample, "More Yellow Tiles", IconCell.At(5, 0), TrinketCategory.Puzzle)
{
    public override int[] StartingBlocks() => MoreTiles(ManaType.Pee);
}
