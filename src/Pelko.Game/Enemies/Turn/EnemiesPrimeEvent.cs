namespace Pelko.Game;

/// <summary>The last step of a pass: enemies prime together. Another pass follows while they have actions and still use them.</summary>
public sealed class EnemiesPrimeEvent : EnemiesEvent
{
    private const int MostIdleSteps = 3;
    private const float PrimeTime = 0.75f;

    public override void Execute()
    {
        PlanAll();
        if (!AI.PrimeEnemies())
        {
            app.model.enemyTurnsGoneUnused++;
            End();
            return;
        }
        app.sounds.EnemyPriming();
        app.model.enemyTurnsGoneUnused = 0;
        var banner = app.view.primeWarning;
        (banner.LocalPosition, banner.Active) = (new Vector3(app.model.isFullProjection ? 0.59f : 1.13f, -2.37f, 0.91f), true);
        Tweens.After(PrimeTime * Pace, End);
    }

    public override PelkoEvent NextEvent() =>
        AI.EnemiesHaveTurnsLeft() && app.model.enemyTurnsGoneUnused <= MostIdleSteps ? new EnemiesMoveEvent() : new EndEnemiesTurnEvent();
}
