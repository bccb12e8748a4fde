/*
 * Takes the row of the picked tile and puts its types back in reverse, so any tile of a row gives
 * the same flip.
 */
namespace Pelko.Game;

/// <summary>Reverses a row from left to right.</summary>
public sealed class MirrorMirrorSpell()
    : TilePickSpell(SpellName.MirrorMirror, "Flips a Row of Tiles", ManaSize.S, IconCell.At(1, 3), "Pick Row\nTo Flip!")
{
    protected override PelkoEvent Alter(Block tile)
    {
        app.board.Rearrange(app.board.RowOf(tile), types => types.Reverse());
        return new ClearPuzzleEvent();
    }
}
