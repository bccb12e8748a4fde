using static Pelko.Game.Block;

namespace Pelko.Game;

/// <summary>Makes one of the tiles that will fall next a wild one.</summary>
public sealed class Magic8BallSpell()
    : PuzzleSpell(SpellName.Magic8Ball, "Adds Wild to Next Row", ManaSize.S, IconCell.At(5, 2), immediate: true)
{
    protected override void TakeEffect()
    {
        app.board.AddNextTiles(BlockType.Wild);
        Finish();
    }
}
