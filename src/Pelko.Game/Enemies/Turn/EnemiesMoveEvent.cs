/*
 * Replans and moves the enemies once per Pace by scheduling its own Execute, until AI.MoveEnemies
 * returns false; that counts as one idle step and ends the event.
 */
namespace Pelko.Game;

/// <summary>The enemies move together, again and again, until none of them does.</summary>
public sealed class EnemiesMoveEvent : EnemiesEvent
{
    public override void Execute()
    {
        // The timer can call Execute again after the game is over, so the loop has to stop here.
        if (app.events.Is<GameOverEvent>())
        {
            return;
        }
        PlanAll();
        if (AI.MoveEnemies())
        {
            app.model.enemyTurnsGoneUnused = 0;
            app.Notify(PelkoNotification.EnemiesMove, app.events);
            Tweens.After(Pace, Execute);
        }
        else
        {
            app.model.enemyTurnsGoneUnused++;
            End();
        }
    }

    public override PelkoEvent NextEvent() => new EnemiesActEvent();
}
