/*
 * The board jumbles its tiles first, and the cast then finishes with the move event that settles
 * them. Notice and particles come after that.
 */
using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>The same tiles in a new order.</summary>
public sealed class PelkoShakeSpell() : PuzzleSpell(SpellName.PelkoShake, "Rerolls the Puzzle Board", ManaSize.S, IconCell.At(3, 0))
{
    protected override void TakeEffect()
    {
        app.board.Jumble();
        Finish(new MovePuzzleEvent());
        Announce("Shuffling\nBoard", NotifyType.Puzzle);
        app.controller.PlayPuzzleParticles();
    }
}
