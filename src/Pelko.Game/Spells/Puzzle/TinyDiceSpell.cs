namespace Pelko.Game;

/// <summary>Rolls another colour for each tile of the picked kind.</summary>
public sealed class TinyDiceSpell() : TilePickSpell(
    SpellName.TinyDice, "Reroll Tiles of the Same Type", ManaSize.M, IconCell.At(2, 2), "Pick Tile,\nThen Same\nTiles Change!")
{
    protected override PelkoEvent Alter(Block tile)
    {
        app.board.Repaint(app.board.TilesWhere(other => other.block_type == tile.block_type), TileColours.AnyBut);
        return new MovePuzzleEvent();
    }
}
