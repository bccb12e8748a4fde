using static Pelko.Game.Block;

namespace Pelko.Game;

/// <summary>Turns three tiles wild, wherever chance will have them.</summary>
public sealed class RainbowFlagSpell() : PuzzleSpell(SpellName.RainbowFlag, "Add 3 Wild Tiles", ManaSize.XL, IconCell.At(4, 5))
{
    protected override void TakeEffect()
    {
        app.board.Sprinkle(BlockType.Wild, 3);
        Finish(new ClearPuzzleEvent());
    }
}
