/*
 * Turns the tile particles on unless the tile is wild or a curse, then leaves it to Harvest to pay
 * one mana and remove the tile.
 */
using static Pelko.Game.Block;

namespace Pelko.Game;

/// <summary>Picks out one tile and keeps its mana.</summary>
public sealed class ToothpickSpell()
    : TilePickSpell(SpellName.Toothpick, "Remove A Single Tile", ManaSize.S, IconCell.At(4, 2), "Pick Tile\nTo Destroy!")
{
    protected override PelkoEvent Alter(Block tile)
    {
        if (tile.block_type is not (BlockType.Wild or BlockType.Curse))
        {
            app.model.showTileParticles = true;
        }

        return Harvest(tile, mana: 1);
    }
}
