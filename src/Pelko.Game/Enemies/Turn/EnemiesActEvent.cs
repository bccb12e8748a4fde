namespace Pelko.Game;

/// <summary>One enemy casts, summons or does whatever else is its own. The step ends by its own wait.</summary>
public sealed class EnemiesActEvent : EnemiesEvent
{
    private const float UsualActTime = 1.5f;

    public override void Execute()
    {
        PlanAll();
        app.model.actTimeOverride = UsualActTime;
        AI.ActEnemies();
        if (Field.actingEnemies is not [var actor, ..])
        {
            End();
            return;
        }
        app.model.enemyTurnsGoneUnused = 0;
        Tweens.After(0, () => ActOrForfeit(actor)).Wait(app.model.actTimeOverride * Pace).Then(End);
    }

    public override PelkoEvent NextEvent() => Field.actingEnemies.Count > 1 ? new EnemiesActEvent() : new EnemiesAttackEvent();
}
