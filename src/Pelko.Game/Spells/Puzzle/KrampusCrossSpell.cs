namespace Pelko.Game;

/// <summary>Destroys the row and the column that cross at the picked tile.</summary>
public sealed class KrampusCrossSpell() : TilePickSpell(
    SpellName.KrampusCross, "Destroy a Row and Column of Tiles", ManaSize.L, IconCell.At(5, 4), "Pick Column\nAnd Row\nTo Destroy!")
{
    protected override PelkoEvent Alter(Block tile) =>
        Destroy(tile, other => ColumnsApart(tile, other) == 0 || RowsApart(tile, other) == 0);
}
