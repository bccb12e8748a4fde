namespace Pelko.Game;

/// <summary>Turns the picked tile to any other colour.</summary>
public sealed class FlipSpell()
    : TilePickSpell(SpellName.Flip, "Rerolls Any Tile", ManaSize.XS, IconCell.At(1, 2), "Pick Tile\nYou Want\nTo Flip!")
{
    protected override PelkoEvent Alter(Block tile)
    {
        app.board.Repaint([tile], TileColours.AnyBut);
        return new MovePuzzleEvent();
    }
}
