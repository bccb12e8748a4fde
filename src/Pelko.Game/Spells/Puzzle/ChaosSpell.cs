/*
 * Repaints two random tiles in turn, the wild one first, then lets MovePuzzleEvent follow.
 */
using static Pelko.Game.Block;
using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Turns one plain tile wild and curses another.</summary>
public sealed class ChaosSpell() : PuzzleSpell(SpellName.Chaos, "Add Wild Tile and a Curse", ManaSize.S, IconCell.At(4, 1))
{
    protected override void TakeEffect()
    {
        foreach (var type in (BlockType[])[BlockType.Wild, BlockType.Curse])
        {
            // Each pass reads the board afresh, so the curse cannot land on the new wild tile;
            // with no plain tile left, nothing changes.
            app.board.Repaint(app.board.DrawTiles(1, tile => tile.block_type is not (BlockType.Wild or BlockType.Curse)), type);
        }

        app.view.boxes.enemyRoom3x3.CurseLight();
        Finish(new MovePuzzleEvent());
        Announce("Add Wild\nAnd Curse!", NotifyType.Puzzle);
    }
}
