using static Pelko.Game.Block;

namespace Pelko.Game;

/// <summary>Curses the board now, for wild tiles that have yet to fall.</summary>
public sealed class CursedRainbowSpell() : PuzzleSpell(SpellName.CursedRainbow, "Make Wilds... and Curses", ManaSize.M, IconCell.At(4, 3))
{
    private const int Wilds = 4;
    private const int Curses = 3;

    protected override void TakeEffect()
    {
        for (var wild = 0; wild < Wilds; wild++)
        {
            app.board.AddNextTiles(BlockType.Wild);
        }

        app.board.Sprinkle(BlockType.Curse, Curses);
        Finish(new ClearPuzzleEvent());
    }
}
