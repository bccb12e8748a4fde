namespace Pelko.Game;

/// <summary>Casts any other spell of the catalogue, locked or not.</summary>
public sealed class MetronomeSpell() : SpecialSpell(SpellName.Metronome, "???", ManaSize.M, IconCell.At(1, 0), immediate: false)
{
    protected override void TakeEffect() => CastCopyOf(Rng.Pick([.. app.model.spellModel.spellKA.Keys.Where(spell => spell != enumName)]));
}
