namespace Pelko.Game;

/// <summary>Pulls a row out, so that everything above it drops by one.</summary>
public sealed class SkewerSpell()
    : TilePickSpell(SpellName.Skewer, "Destroys a Row of Tiles", ManaSize.M, IconCell.At(2, 1), "Pick Row\nTo Destroy!")
{
    protected override PelkoEvent Alter(Block tile)
    {
        app.sounds.TileDestroyed();
        return Destroy(tile, other => RowsApart(tile, other) == 0);
    }
}
