namespace Pelko.Game;

/// <summary>The hero punches back at the enemy that has just attacked.</summary>
public sealed class PelkoCounterEvent : EnemiesEvent
{
    public override void Execute()
    {
        if (Field.attackingEnemies is [var attacker, ..] && !attacker.IsOutOfPlay)
        {
            app.controller.CounterDamage(attacker);
        }
        else
        {
            End();
        }
    }

    public override PelkoEvent NextEvent() => AfterAttacker(onceAtRest: new EnemiesPrimeEvent());
}
