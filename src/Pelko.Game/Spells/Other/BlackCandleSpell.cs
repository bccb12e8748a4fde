/*
 * Gathers the curse tiles and lifts them off the board as one shape.
 */
using static Pelko.Game.Block;
using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Burns the curses off the board without setting them off.</summary>
public sealed class BlackCandleSpell() : SpecialSpell(SpellName.BlackCandle, "Removes All Curse Tiles", ManaSize.M, IconCell.At(1, 2))
{
    protected override void TakeEffect()
    {
        var curses = app.board.TilesWhere(tile => tile.block_type == BlockType.Curse);
        app.sounds.TileDestroyed();
        // With no curses the cast still finishes, but goes to IdleEvent, since Remove would queue
        // an empty shape.
        Finish(curses.Count > 0 ? app.board.Remove(curses, BlockType.Curse) : new IdleEvent());
        Announce("Remove Curses!", NotifyType.Puzzle);
    }
}
