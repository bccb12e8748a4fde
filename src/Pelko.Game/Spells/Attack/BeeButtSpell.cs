/*
 * Configures a poke whose poison travels in statusEffects, leaving damage and animation to
 * AttackSpell.
 */
namespace Pelko.Game;

/// <summary>A sting that leaves poison behind.</summary>
public sealed class BeeButtSpell : AttackSpell
{
    public BeeButtSpell()
        : base(SpellName.BeeButt, "Poison Attack", ManaSize.M, IconCell.At(3, 0))
    {
        animationType = AttackAnimationType.Poke;
        statusEffects = new StatusEffect(poison: true);
    }
}
