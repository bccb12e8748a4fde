namespace Pelko.Game;

/// <summary>The base of the spells that work on the board.</summary>
public abstract class PuzzleSpell(SpellName id, string description, SpellElement.ManaSize size, Vector2 icon, bool immediate = false)
    : EffectSpell(id, SpellCategory.Puzzle, description, size, icon, immediate)
{
    protected override void PlayCue() => app.sounds.PuzzleSpellCasting();
}
