/*
 * The FirstRow target type, not the Swipe animation, selects the wand's motion, and Hit passes the
 * knockback of 1 to each enemy struck.
 */
namespace Pelko.Game;

/// <summary>Sweeps the whole front row back.</summary>
public sealed class RubberBatSpell : AttackSpell
{
    public RubberBatSpell()
        : base(SpellName.RubberBat, "Hits Front Row Enemies + Push", ManaSize.M, IconCell.At(4, 1))
    {
        targetType = TargetType.FirstRow;
        animationType = AttackAnimationType.Swipe;
        statusEffects = new StatusEffect(knockback: 1);
    }

    public override int Damage() => baseDamage + SpellDamageModifier() + 1;
}
