/*
 * Tracks the current spell and builds new spells by name.
 */
namespace Pelko.Game;

public class SpellModel : PelkoElement
{
    public SpellElement? currentSpell;
    public bool spellQueued;
    public int currentSpellIndex;
    /// <summary>
    /// Leaves currentSpellIndex at its old value, so test currentSpell for null before relying on
    /// the index.
    /// </summary>
    public void ClearSpell() => (currentSpell, spellQueued) = (null, false);
    public SpellElement Make(SpellName name) => new() { enumName = name };
}
