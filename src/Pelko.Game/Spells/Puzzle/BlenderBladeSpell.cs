namespace Pelko.Game;

/// <summary>Cuts out the picked tile and the four that share an edge with it.</summary>
public sealed class BlenderBladeSpell()
    : TilePickSpell(SpellName.BlenderBlade, "Destroys Tiles & Touching", ManaSize.L, IconCell.At(4, 0), "Pick Area\nTo Destroy!")
{
    protected override PelkoEvent Alter(Block tile) => Destroy(tile, other => ColumnsApart(tile, other) + RowsApart(tile, other) <= 1);
}
