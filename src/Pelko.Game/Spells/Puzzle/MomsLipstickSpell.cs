using static Pelko.Game.Block;

namespace Pelko.Game;

/// <summary>The one sure way to a heart tile.</summary>
public sealed class MomsLipstickSpell()
    : TilePickSpell(SpellName.MomsLipstick, "Turns a Tile into a Heart", ManaSize.M, IconCell.At(5, 3), "Pick Tile\nTo Change!")
{
    protected override PelkoEvent Alter(Block tile)
    {
        app.board.Repaint([tile], BlockType.Heart);
        return new ClearPuzzleEvent();
    }
}
