namespace Pelko.Game;

/// <summary>Sucks three mana out of one tile. It counts as a mana trick, not as a puzzle spell.</summary>
public sealed class CrazyStrawSpell : TilePickSpell
{
    public CrazyStrawSpell()
        : base(SpellName.CrazyStraw, "Destroys a Tile + Mana", ManaSize.L, IconCell.At(4, 3), "Pick Tile\nTo Destroy!")
    {
        category = SpellCategory.Other;
    }

    protected override void PlayCue() { }

    protected override PelkoEvent Alter(Block tile)
    {
        app.model.showTileParticles = true;
        return Harvest(tile, mana: 3);
    }
}
