/*
 * Keeps the resisted kind of damage in attackImmunity, drawn at random in Init, and derives the
 * shield's angle from it, so a change of one must be followed by a turn of the other.
 */
namespace Pelko.Game;

/// <summary>Resists either tiles or spells, and turns its shield over whenever something else wounds it.</summary>
public sealed class FlipperEnemy : ImposterEnemy
{
    private const float FlipTime = 0.15f;

    private Node flipParent => figure["flipParent"];
    private Vector3 ShieldAngles => new(0, attackImmunity == AttackImmunity.ReducePuzzleDamage ? 180 : 0, 0);

    public override void Init()
    {
        totalTurns = 2;
        base.Init();
        attackImmunity = Rng.Value < 0.5f ? AttackImmunity.ReducePuzzleDamage : AttackImmunity.ReduceSpellDamage;
        flipParent.LocalAngles = ShieldAngles;
        enemyName = EnemyName.Flipper;
    }

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        var before = health;
        base.Hurt(damage, source, statusEffects, column);
        // Only a change of health from a source other than the resisted one flips the shield,
        // which is why the health before the hit is kept.
        if (damage == 0 || IsOutOfPlay || health == before || source == attackImmunity)
        {
            return;
        }
        attackImmunity = attackImmunity == AttackImmunity.ReducePuzzleDamage
            ? AttackImmunity.ReduceSpellDamage
            : AttackImmunity.ReducePuzzleDamage;
        // The angle is read after the switch above: going from ReducePuzzleDamage to
        // ReduceSpellDamage turns the shield from 180 to 0.
        flipParent.LocalRotate(ShieldAngles, FlipTime, Ease.InOutQuad);
    }
}
