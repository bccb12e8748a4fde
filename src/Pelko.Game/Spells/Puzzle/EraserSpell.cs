/*
 * Plays the destruction sound, then destroys by a test on block_type that the picked tile itself
 * also meets.
 */
namespace Pelko.Game;

/// <summary>Wipes out the picked tile's whole kind.</summary>
public sealed class EraserSpell()
    : TilePickSpell(SpellName.Eraser, "Destroy All Tiles of One Type", ManaSize.M, IconCell.At(2, 0), "Pick Tile\nTo Erase!")
{
    protected override PelkoEvent Alter(Block tile)
    {
        app.sounds.TileDestroyed();
        return Destroy(tile, other => other.block_type == tile.block_type);
    }
}
