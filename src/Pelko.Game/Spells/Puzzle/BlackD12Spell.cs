/*
 * Repaints the settled tiles in the picked tile's column through TileColours.Reroll, then hands
 * over to ClearPuzzleEvent.
 */
namespace Pelko.Game;

/// <summary>Rolls every tile of a column anew.</summary>
public sealed class BlackD12Spell()
    : TilePickSpell(SpellName.BlackD12, "Rerolls a Column of Tiles", ManaSize.S, IconCell.At(3, 4), "Pick Column\nTo Reroll!")
{
    protected override PelkoEvent Alter(Block tile)
    {
        app.board.Repaint(app.board.ColumnOf(tile), TileColours.Reroll);
        return new ClearPuzzleEvent();
    }
}
