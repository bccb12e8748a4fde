/*
 * Plays the flush prop's animation and, two seconds in, goes through the enemies last first,
 * hitting them with the spell's damage except for two kinds.
 */
namespace Pelko.Game;

/// <summary>A wave over the whole room that washes poop away and breaks on stone.</summary>
public sealed class FlushSpell : AttackSpell
{
    private const float CrestTime = 2;

    public FlushSpell()
        : base(SpellName.Flush, "Hits All Enemies", ManaSize.L, IconCell.At(2, 4))
    {
        targetType = TargetType.All;
        hasAnimation = true;
    }

    public override int Damage() => baseDamage + SpellDamageModifier() + 1;

    public override Sequence AttackAnimation() => Props.flush.Animate().At(CrestTime, DoYourWorst);

    private void DoYourWorst()
    {
        foreach (var enemy in app.model.WalkEnemies(lastFirst: true))
        {
            if (enemy.enemyName == EnemyName.Shit)
            {
                // Killed outright without a damage roll, while Stone matches neither branch and is
                // left alone.
                enemy.timeToDie();
            }
            else if (enemy.enemyName != EnemyName.Stone)
            {
                Hit(enemy);
            }
        }
    }
}
