/*
 * Differs from its sister trinkets only in giving MoreTiles the colour Poop.
 */
namespace Pelko.Game;

/// <summary>New boards hold more poop.</summary>
public sealed class PlungerTrinket() : StatTrinket(TrinketName.Plunger, "More Brown Tiles", IconCell.At(1, 0), TrinketCategory.Puzzle)
{
    public override int[] StartingBlocks() => MoreTiles(ManaType.Poop);
}
