/*
 * Forms the spell part of PelkoController. AddSpell is the one method here that changes state;
 * SetSpellCost hands back the object it was given, SpellsAvailable answers false, and the others
 * have empty bodies.
 */
namespace Pelko.Game;

public partial class PelkoController
{
    public void SetSpell(int slot, SpellElement spell) { }
    public SpellElement SetSpellCost(SpellElement spell, bool[]? avoid = null) => spell;
    /// <summary>
    /// Appends without checking for duplicates or a slot limit, so the list grows with each call.
    /// </summary>
    public void AddSpell(SpellElement spell) => Sheet.spells.Add(spell);
    public void ResetSpells() { }
    public void SetActiveSpells(bool a, bool b) { }
    public void SpellAfterEffects() { }
    public void UpdateSpellDamage() { }
    public void ResetSpellReadyAlerts() { }
    public void ResetSpellModifiers() { }
    public bool SpellsAvailable() => false;
    public void UpdateSpellManaText() { }
    public void RemoveSpell(int slot) { }
}
