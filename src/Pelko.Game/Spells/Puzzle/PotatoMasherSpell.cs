namespace Pelko.Game;

/// <summary>Squashes a tile, which squirts out again in the place of a tile of another kind.</summary>
public sealed class PotatoMasherSpell()
    : TilePickSpell(SpellName.PotatoMasher, "Smash a Tile... Kinda.", ManaSize.S, IconCell.At(2, 3), "Pick Tile\nTo Destroy!")
{
    protected override PelkoEvent Alter(Block tile)
    {
        var type = tile.block_type;
        app.model.showTileParticles = false;
        app.sounds.TileDestroyed();
        app.board.Repaint(app.board.DrawTiles(1, other => other.block_type != type), type);
        app.board.Lift([tile]);
        tile.Despawn();
        return new MovePuzzleEvent();
    }
}
