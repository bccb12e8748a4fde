using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Brings back the board as it stood before the last move. The catalogue does not list it.</summary>
public sealed class ScratchPaperSpell() : PuzzleSpell(SpellName.ScratchPaper, "Resets Your Last Move", ManaSize.S, IconCell.At(1, 1))
{
    protected override void TakeEffect()
    {
        var before = app.model.puzzleModel.lastBoardState;
        foreach (var tile in app.board.SettledTiles())
        {
            app.board.Repaint([tile], before[tile.position.x, tile.position.y]);
        }

        Finish(new MovePuzzleEvent());
        Announce("Reset\nBoard To\nLast Move!", NotifyType.Puzzle);
    }
}
