namespace Pelko.Game;

/// <summary>A guard with two actions. It bursts when it dies, which heals its neighbours and, from the front row, hurts the hero.</summary>
public class PooferEnemy : FloaterEnemy
{
    public override void Init()
    {
        totalTurns = 2;
        base.Init();
        AddRule(Cause.CanAttack | Cause.Primed, Attack, Cause.Attacking);
        AddRule(Cause.CanAttack | Cause.TwoActions, AttackTwice, Cause.Attacking);
        AddRule(Cause.CanAttack, Prime, Cause.Primed);
        AddRule(Cause.CanMove, MoveToGuard, Cause.Moving);
    }

    public override bool CanAttack() => InFrontRow();

    /// <summary>Spends both actions on priming and striking within the attack step.</summary>
    public bool AttackTwice()
    {
        const float MarkerHeight = 1.3f;
        PrimeAndAttack(new Vector3(Node.Position.X - 0.35f, MarkerHeight, Node.Position.Z - 0.2f));
        Log.Info("attacking twice!");
        return true;
    }

    public override void timeToDie() => DieAfter(Bursts);

    public override void AnimateIdle()
    {
        var tempo = Tempo(0.75f, 1) + speedOffset();
        Bob(0.45f * tempo, 1.3f * tempo, leadIn: Ease.InOutQuad);
    }

    /// <summary>Added to the pace drawn for each idle, so that a kind of poofer may bob slower or faster.</summary>
    protected virtual float speedOffset() => 0;

    protected virtual float healAmount() => 1;

    protected virtual Sequence Bursts() => Poof(reachesHero: InFrontRow());

    /// <summary>One burst. It cannot be dodged, and a barrier stops it only if it was standing when the burst began.</summary>
    protected Sequence Poof(bool reachesHero)
    {
        ShitController? barrier = null;
        return Steps().Then(() => barrier = Barrier).Append(Burst(Sprite.hurt)).Then(() =>
        {
            app.view.gibsView.Gibs(Node.Position, gibsDeadSize, gibsDeadTypes);
            TakeBoom().Explode(0, shake: false);
            HealSurrounding();
            if (reachesHero && barrier is not null)
            {
                barrier.shieldDamage(1);
            }
            else if (reachesHero)
            {
                app.controller.TakeDamage(-HalfHeart, this);
            }
        });
    }

    /// <summary>Unlike other healing, it has no upper limit.</summary>
    private void HealSurrounding()
    {
        foreach (var ally in app.model.enemies.Where(ally => ally.alive && !ally.IsOutOfPlay && Cell.IsWithinAStepOf(ally.position)))
        {
            ally.health += healAmount();
            ally.ShowHealth();
        }
    }
}
