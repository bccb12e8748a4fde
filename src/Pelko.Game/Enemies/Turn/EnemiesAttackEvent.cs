namespace Pelko.Game;

/// <summary>One enemy attacks, with the camera at its column. Its animation ends the event.</summary>
public sealed class EnemiesAttackEvent : EnemiesEvent
{
    private const float SwingTime = 0.7f;

    public override void Execute()
    {
        app.model.poopHit = false;
        PlanAll();
        AI.AttackingEnemies();
        if (Field.attackingEnemies is not [var attacker, ..])
        {
            End();
            return;
        }
        (app.model.enemyTurnsGoneUnused, Field.returnPelkoHurt) = (0, true);
        FaceColumn(attacker.AttackedColumn, SwingTime * Pace).Then(() =>
        {
            // Another's slow death can take the attacker with it while the camera swings.
            if (attacker.IsOutOfPlay || !ActOrForfeit(attacker))
            {
                End();
            }
        });
    }

    public override PelkoEvent NextEvent()
    {
        if (Field.attackingEnemies is [var attacker, ..] && SpendRetaliation() is not 0 and var damage)
        {
            attacker.Hurt(damage, Enemy.AttackImmunity.SuperAttack, null, attacker.position.x);
        }
        if (app.model.dontGoToNextEnemyAttack)
        {
            app.model.dontGoToNextEnemyAttack = false;
            return new PelkoCounterEvent();
        }
        return AfterAttacker(onceAtRest: new EnemiesUnboogerEvent());
    }

    /// <summary>What the attacker suffers for having attacked, whether or not it hit.</summary>
    private int SpendRetaliation()
    {
        var modifiers = app.sheet.pelkoModifierObjects;
        var damage = (app.model.poopHit ? app.trinkets.PoopDamage() : 0) + modifiers.Sum(modifier => modifier.damageOnHit);
        modifiers.FindAll(modifier => modifier.spellName == SpellName.Euthanasia).ForEach(app.controller.RemoveModifierObject);
        return damage;
    }
}
