/*
 * Gives Destroy a test that hits tiles at most one column and one row from the picked one, so a
 * pick at an edge takes fewer than nine.
 */
namespace Pelko.Game;

/// <summary>Blows a hole of three by three tiles.</summary>
public sealed class MsBangSpell()
    : TilePickSpell(SpellName.MsBang, "Removes a Tile and All Adjacent", ManaSize.M, IconCell.At(1, 0), "Pick Area\nTo Explode!")
{
    protected override PelkoEvent Alter(Block tile)
    {
        app.sounds.Boom();
        app.sounds.TileDestroyed();
        return Destroy(tile, other => ColumnsApart(tile, other) <= 1 && RowsApart(tile, other) <= 1);
    }
}
