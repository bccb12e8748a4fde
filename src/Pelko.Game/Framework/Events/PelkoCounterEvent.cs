namespace Pelko.Game;

/// <summary>The hero punches back at the enemy that has just attacked.</summary>
public sealed class PelkoCounterEvent : PelkoEvent
{
    private const float HeroReturnTime = 1;

    private static readonly TransformProperties EnemiesTurnPose = new(new Vector3(0, 2.3f, -4.3f), new Vector3(46, 0, 0));

    private List<Enemy> Attackers => app.model.aiModel.attackingEnemies;

    public override void Execute()
    {
        if (Attackers is [var attacker, ..] && app.model.enemies.Contains(attacker) && attacker.getHealth() > 0)
        {
            app.controller.CounterDamage(attacker);
        }
        else
        {
            End();
        }
    }

    public override PelkoEvent NextEvent()
    {
        if (Attackers.Count > 0)
        {
            Attackers.RemoveAt(0);
        }
        if (Attackers.Count > 0)
        {
            return new EnemiesAttackEvent();
        }
        if (!app.model.aiModel.returnPelkoHurt)
        {
            return new EnemiesUnboogerEvent();
        }

        var hero = app.view.pelkoHurt.Node;
        hero.Move(app.model.pelkoHurtOrigin, HeroReturnTime, Ease.InOutQuart);
        hero.Rotate(new Vector3(0, 0, -4.5f), HeroReturnTime);
        EnemiesTurnPose.Glide(app.view.mainCameraView, app.model.enemyAnimationSpeed)
            .OnComplete(() => app.events.SetEvent(new EnemiesPrimeEvent()));
        return new PelkoEvent();
    }
}
