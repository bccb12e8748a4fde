/*
 * Jumbles the board, then finishes with the move event that settles the tiles. The notice comes
 * last, after the cast is finished.
 */
using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>The same tiles in a new order.</summary>
public sealed class D4Spell() : UseSpell(SpellName.D4, "Rerolls the Puzzle Board", charges: 1, IconCell.At(0, 0), immediate: false)
{
    protected override void TakeEffect()
    {
        app.board.Jumble();
        Finish(new MovePuzzleEvent());
        Announce("Board Shuffled!", NotifyType.Puzzle);
    }
}
