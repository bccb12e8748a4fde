/*
 * Has the wand thwack a single enemy, and Hit passes the knockback of 1 along.
 */
namespace Pelko.Game;

/// <summary>Always knocks its target back.</summary>
public sealed class StickSpell : AttackSpell
{
    public StickSpell()
        : base(SpellName.Stick, "Wack Away!", ManaSize.M, IconCell.At(5, 2))
    {
        animationType = AttackAnimationType.Thwack;
        statusEffects = new StatusEffect(knockback: 1);
    }
}
