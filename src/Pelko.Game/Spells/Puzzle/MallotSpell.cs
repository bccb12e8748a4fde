namespace Pelko.Game;

/// <summary>Smashes a tile, whose halves take the places to its left and right.</summary>
public sealed class MallotSpell()
    : TilePickSpell(SpellName.Mallot, "Split a Tile in Two", ManaSize.M, IconCell.At(5, 1), "Choose area\nTo Make\nSame!")
{
    protected override PelkoEvent Alter(Block tile)
    {
        var neighbours = app.board.RowOf(tile).FindAll(other => ColumnsApart(tile, other) == 1);
        app.board.Repaint(neighbours, _ => TileColours.Tame(tile.block_type));
        return app.board.Remove([tile], tile.block_type);
    }
}
