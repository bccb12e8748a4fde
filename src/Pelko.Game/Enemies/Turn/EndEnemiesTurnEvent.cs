/*
 * Closes the enemies' turn: Execute updates the statuses, applies poison damage, and ends at once
 * or after a pause. NextEvent then passes a new collection of the sheet's spells to the fly event.
 */
namespace Pelko.Game;

/// <summary>Statuses wear off or take their toll. Poison that is not cured by its tick hurts a second time.</summary>
public sealed class EndEnemiesTurnEvent : EnemiesEvent
{
    private const float SightChance = 0.5f;
    private const float PoisonTime = 1.25f;

    public override void Execute()
    {
        foreach (var enemy in app.model.WalkEnemies(lastFirst: true))
        {
            enemy.extraTurns = false;
            // Each enemy has an even chance of regaining its sight.
            if (Rng.Value > 1 - SightChance)
            {
                enemy.Unblind(animate: true);
            }
            enemy.ReduceBerserk();
            // Curing comes before the damage, so TakePoisonDamage finds only those still poisoned.
            enemy.Unpoison(animate: true);
        }
        if (TakePoisonDamage())
        {
            // The pause is taken only if somebody was hurt.
            Tweens.After(PoisonTime, End);
        }
        else
        {
            End();
        }
    }

    public override PelkoEvent NextEvent() => new AttackFlyEvent([.. app.sheet.spells]);

    private bool TakePoisonDamage()
    {
        var anyHurt = false;
        foreach (var enemy in app.model.WalkEnemies(lastFirst: true).Where(enemy => enemy.poison > 0))
        {
            // The damage is 1, however much poison is left.
            enemy.Hurt(1, Enemy.AttackImmunity.SuperAttack);
            anyHurt = true;
        }
        return anyHurt;
    }
}
