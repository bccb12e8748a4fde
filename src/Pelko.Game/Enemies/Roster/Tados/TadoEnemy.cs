namespace Pelko.Game;

/// <summary>A walker whose body hops on without it when it dies.</summary>
public class TadoEnemy : Enemy
{
    public enum Sprite
    {
        idle1,
        idle2,
        boogered,
        hurt,
        prime,
        attack1,
        attack2,
    }

    private Node Body => figure["body"];
    private Node Head => figure["head"];

    public override void Init()
    {
        base.Init();
        InitWalker();
    }

    public override void timeToDie()
    {
        if (app.model.enemies.Contains(this))
        {
            base.timeToDie();
            OnTadoDeath();
        }
    }

    /// <summary>Only the body and its head breathe; the legs stand as they are drawn.</summary>
    public override void AnimateIdle() => Animate()
        .Append(Unsquash(LeadIn))
        .Join(Body.Scale(Vector3.One, LeadIn))
        .Join(Tilt(Body, -WaddleLean, LeadIn, Ease.InQuad))
        .Join(Tilt(Head, 0, LeadIn))
        .Then(Show(Sprite.idle2))
        .Append(Waddle(Body, Head, Sprite.idle1, Sprite.idle2));

    public override void AnimatePrime() => Animate()
        .Append(Unsquash(LeadIn))
        .Then(Show(Sprite.prime))
        .Append(Breathe(1.1f, 0.909f, 0.2f, 0.15f));

    public override void AnimateHurt() => Flinch(Sprite.hurt, stretch: 1.25f);

    /// <summary>The goo hangs on the body, which may have been caught mid-breath.</summary>
    public override void AnimateBoogered() => Struggle(Sprite.boogered)
        .Join(Loll(Head))
        .Insert(0, Body.Scale(Vector3.One, 0))
        .Insert(0, Tilt(Body, 0, LeadIn))
        .Insert(0, Tilt(Head, -7.3f, 0));

    public override void AnimateAttack() => AnimateMelee();

    public override void AnimateMelee() =>
        PerformAttack(BiteLunge(Sprite.attack1, Sprite.attack2, Sprite.attack2, AttackSound, LungeArc.Walker));

    protected virtual void AttackSound() => app.sounds.TadoAttack();

    /// <summary>Runs once its cell is free.</summary>
    protected virtual void OnTadoDeath() => LeaveBehind(EnemyName.Hopper);
}
