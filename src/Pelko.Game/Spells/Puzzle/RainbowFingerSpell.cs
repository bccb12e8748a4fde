using static Pelko.Game.Block;

namespace Pelko.Game;

/// <summary>Puts a wild tile just where it is wanted.</summary>
public sealed class RainbowFingerSpell()
    : TilePickSpell(SpellName.RainbowFinger, "Change Any Tile to Wild", ManaSize.M, IconCell.At(0, 0), "Pick Tile\nTo Make\nWild!")
{
    protected override PelkoEvent Alter(Block tile)
    {
        app.board.Repaint([tile], BlockType.Wild);
        return new ClearPuzzleEvent();
    }
}
