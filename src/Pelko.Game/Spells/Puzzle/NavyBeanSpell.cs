namespace Pelko.Game;

/// <summary>Empties a column, so that its preview and three unknown tiles drop in.</summary>
public sealed class NavyBeanSpell()
    : TilePickSpell(SpellName.NavyBean, "Destroy a Column of Tiles", ManaSize.M, IconCell.At(0, 3), "Pick Column\nTo Destroy!")
{
    protected override PelkoEvent Alter(Block tile)
    {
        app.sounds.TileDestroyed();
        return Destroy(tile, other => ColumnsApart(tile, other) == 0);
    }
}
