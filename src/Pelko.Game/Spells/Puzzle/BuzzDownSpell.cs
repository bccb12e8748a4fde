namespace Pelko.Game;

/// <summary>Slides a column by one tile without spending a move.</summary>
public sealed class BuzzDownSpell()
    : TilePickSpell(SpellName.BuzzDown, "Move a Tile Column One Down", ManaSize.XS, IconCell.At(1, 4), "Pick Tile\nTo Move Down!")
{
    protected override PelkoEvent Alter(Block tile)
    {
        app.board.Rearrange(app.board.ColumnOf(tile), types => [.. types[1..], types[0]]);
        return new MovePuzzleEvent();
    }
}
