namespace Pelko.Game;

/// <summary>Slides a row by one tile without spending a move.</summary>
public sealed class BuzzRightSpell()
    : TilePickSpell(SpellName.BuzzRight, "Move a Tile Row One Right", ManaSize.XS, IconCell.At(0, 4), "Pick Tile\nTo Move Right!")
{
    protected override PelkoEvent Alter(Block tile)
    {
        app.board.Rearrange(app.board.RowOf(tile), types => [types[^1], .. types[..^1]]);
        return new MovePuzzleEvent();
    }
}
