/*
 * Plays one counter strike per event and then chooses what follows. Execute lets the first fog in
 * the list leap at the hero, or hands over to the enemy's CounterAttack. NextEvent chains a
 * further event for each fog left, then MonsterEndCounterEvent, which carries nextEvent on.
 */
namespace Pelko.Game;

/// <summary>Breaks into the chain after the hero's attack: one roused fog strikes back, or else the countering enemy.</summary>
public sealed class MonsterCounterEvent(PelkoEvent nextEvent) : EnemiesEvent
{
    private const float SwingTime = 1;
    private const float LeapTime = 0.2f;
    private const float HeroDepth = -4.1f;

    public override void Execute()
    {
        var model = app.model;
        if (model is { isFogCountering: true, counteringFog: [var fog, ..] })
        {
            CounterWith(fog);
            return;
        }

        // Reached only when no fog strikes, so the flag stays set while fogs are still taking
        // their turns.
        model.isEnemyCountering = false;
        if (model is { isFogCountering: false, counteringEnemy: { IsOutOfPlay: false } enemy })
        {
            ClearStage(Pace);
            FaceColumn(enemy.AttackedColumn, SwingTime).Wait(SwingTime).Then(enemy.CounterAttack);
        }
        else
        {
            End();
        }
    }

    /// <summary>A fog that has struck has left its cell, and with it the list.</summary>
    public override PelkoEvent NextEvent()
    {
        // With two fogs listed, the first strike leaves one and chains another counter; the second
        // leaves none, which clears the flag and ends the counters.
        app.model.isFogCountering = app.model.counteringFog.Count > 0;
        return app.model.isFogCountering ? new MonsterCounterEvent(nextEvent) : new MonsterEndCounterEvent(nextEvent);
    }

    public bool PelkoDodge() => EnemyStrikes.RollDodge(app);

    public void HurtPelko(int column)
    {
        if (EnemyStrikes.ReachesPelko(app, column, PelkoDodge()))
        {
            app.view.pelkoHurt.Hurt();
            app.controller.TakeDamage(-0.5f, app.model.counteringEnemy);
            app.trinkets.OnHurt();
            app.controller.UpdateStats();
        }
    }

    /// <summary>
    /// The hit is resolved before the fog is removed, and End comes last, so NextEvent counts the
    /// fogs without this one.
    /// </summary>
    private void CounterWith(FogEffectView fog)
    {
        ClearStage(Pace);
        fog.KillAnimations();
        FaceColumn(fog.x, SwingTime)
            .Append(fog.Node.Scale(new Vector3(1.25f, 0.8f, 1), 0.25f, Ease.InOutQuad))
            .Append(EnemyStrikes.BarrierAt(app, fog.x) is { } barrier
                ? Leap(fog.Node, barrier.Node.Position.Z + 0.4f, peak: 1, landing: 0)
                : Leap(fog.Node, HeroDepth, peak: 0.5f, landing: 0.1f).At(0, fog.Snarl))
            .Then(() => HurtPelko(fog.x))
            .Then(() => app.controller.RemoveBattlefieldEffect(fog.x, fog.y))
            .Wait(0.25f * Pace)
            .Then(End);
    }

    /// <summary>
    /// The rise and fall take half of LeapTime each, while the forward move is inserted at 0 and
    /// spans both, which makes an arc.
    /// </summary>
    private static Sequence Leap(Node cloud, float depth, float peak, float landing) => Tweens.Sequence()
        .Append(cloud.MoveY(peak, LeapTime / 2, Ease.OutQuad))
        .Append(cloud.MoveY(landing, LeapTime / 2, Ease.InQuad))
        .Insert(0, cloud.MoveZ(depth, LeapTime, Ease.Linear));
}
