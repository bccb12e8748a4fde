/*
 * Repaints the picked row through TileColours.Reroll, tile by tile: about one in twenty becomes a
 * heart, the others a new colour.
 */
namespace Pelko.Game;

/// <summary>Rolls every tile of a row anew.</summary>
public sealed class RedD12Spell()
    : TilePickSpell(SpellName.RedD12, "Rerolls a Row of Tiles", ManaSize.S, IconCell.At(2, 4), "Pick Row\nTo Reroll!")
{
    protected override PelkoEvent Alter(Block tile)
    {
        app.board.Repaint(app.board.RowOf(tile), TileColours.Reroll);
        return new ClearPuzzleEvent();
    }
}
