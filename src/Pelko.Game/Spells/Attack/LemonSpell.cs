/*
 * Squirts the closest enemy of the picked column and blinds it through the status effects that Hit
 * passes on, or shows a miss when there is none.
 */
namespace Pelko.Game;

/// <summary>A squirt in the eye.</summary>
public sealed class LemonSpell : AttackSpell
{
    public LemonSpell()
        : base(SpellName.Lemon, "Blinding Attack", ManaSize.M, IconCell.At(3, 1))
    {
        hasAnimation = true;
        statusEffects = new StatusEffect(blind: true);
    }

    public override int Damage() => baseDamage + SpellDamageModifier() + 1;

    public override Sequence AttackAnimation() =>
        app.controller.ClosestEnemy(Column) is { } target ? Props.SquirtAt(target, () => Hit(target, Column)) : Miss();
}
