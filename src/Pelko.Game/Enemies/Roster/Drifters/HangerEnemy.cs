namespace Pelko.Game;

/// <summary>A guard of the air with two actions: it steps and primes, or, once at its post, primes and strikes in one round.</summary>
public sealed class HangerEnemy : Enemy
{
    /// <summary>Its swing rises as far above where it hangs as a walker's hop rises above the floor, and comes to rest there.</summary>
    private static readonly LungeArc SwingArc = new(1 + HoverHeight, 0.5f + HoverHeight, 0.5f + HoverHeight, HoverHeight)
    {
        Clearance = HoverHeight,
    };

    private static readonly Vector3 Hanging = new(0, HoverHeight, 0);

    public enum Sprite
    {
        idle1,
        idle2,
        prime,
        hurt,
        cringe,
        boogered,
    }

    public override void Init()
    {
        base.Init();
        totalTurns = 2;
        AddGuardRules();
    }

    public override bool CanAttack() => primed || conditions.HasFlag(Cause.Moving) || (turnsMade == 0 && PathFindToGuard() == position);

    public override bool CanMove() => turnsMade == 0;

    public override void AnimateIdle() => Dangle(Hanging, Sprite.idle1, Sprite.idle2);

    public override void AnimatePrime()
    {
        var tempo = Tempo(0.75f, 1.1f);
        Animate()
            .Append(Unsquash(LeadIn * tempo))
            .Join(enemySprites.LocalMove(Hanging, LeadIn * tempo))
            .Append(Breathe(1.15f, 0.87f, 0.3f * tempo, 0.3f * tempo, Ease.InOutQuad))
            .Join(Flap(Sprite.prime, Sprite.cringe, 0.3f * tempo));
    }

    public override void AnimateHurt() => Flinch(Sprite.hurt);

    /// <summary>It pops out in depth from its own size, and bobs below where it hangs where a flyer would bob above.</summary>
    public override void AnimateBoogered() => AnimateUnsquashed()
        .Then(Show(Sprite.boogered))
        .Append(Pop(deep: true))
        .Append(Breathe(1.25f, 0.8f, 0.4f, 0.4f, Ease.InOutQuad))
        .Insert(0, enemySprites.LocalMove(Hanging, LeadIn))
        .Insert(LeadIn, Swing(enemySprites.LocalMoveY, HoverHeight - 0.1f, HoverHeight, 0.2f));

    public override void AnimateAttack()
    {
        app.Notify(Barrier is null ? PelkoNotification.EnemyAttack : PelkoNotification.EnemyAttackBlocked, this);
        PerformAttack(LungeDuring(WindUp(Sprite.idle1), SwingArc).Wait(AttackAnimTime(0.5f)));
    }
}
