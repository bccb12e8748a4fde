/*
 * Takes one booger off each boogered enemy with a turn left, charges it that turn, and passes on
 * to priming.
 */
namespace Pelko.Game;

/// <summary>Each boogered enemy spends an action on shaking one booger off.</summary>
public sealed class EnemiesUnboogerEvent : EnemiesEvent
{
    private const float ShakeTime = 0.1f;

    public override void Execute()
    {
        // The matches are collected first, because the loop changes the turn count that this
        // filter tests.
        var stuck = app.model.enemies.FindAll(enemy => enemy.IsBoogered && enemy.TurnsLeft());
        foreach (var enemy in stuck)
        {
            enemy.Unbooger(gibs: true);
            enemy.turnsMade++;
        }
        if (stuck.Count > 0)
        {
            Tweens.After(ShakeTime, End);
        }
        else
        {
            End();
        }
    }

    public override PelkoEvent NextEvent() => new EnemiesPrimeEvent();
}
