namespace Pelko.Game;

/// <summary>On his last half heart, the hero may cast a spell that he cannot afford.</summary>
public sealed class FeatherTrinket() : SpecialTrinket(TrinketName.Feather, "Free Spell at Low HP", IconCell.At(2, 2))
{
    public override void AtHalfHeart()
    {
        if (app.sheet.spells.FindAll(spell => !spell.IsReady()) is { Count: > 0 } unready)
        {
            Rng.Pick(unready).costOverride = true;
        }
        RefreshSpells();
    }
}
