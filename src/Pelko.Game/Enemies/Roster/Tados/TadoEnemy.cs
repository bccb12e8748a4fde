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

    protected Node PrimeBody => figure[nameof(Sprite.prime)];

    private Node Body => figure["body"];
    private Node Head => figure["head"];
    private Node HurtBody => figure[nameof(Sprite.hurt)];
    private Node CrouchingBody => figure[nameof(Sprite.attack1)];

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

    /// <summary>Only the body and its head breathe; the legs stand as they are drawn. The head looks straight ahead at once.</summary>
    public override void AnimateIdle()
    {
        var animation = Animate();
        Head.LocalAngles = Vector3.Zero;
        animation
            .Append(Unsquash(LeadIn))
            .Join(Body.Scale(Vector3.One, LeadIn))
            .Join(Tilt(Body, -WaddleLean, LeadIn, Ease.InQuad))
            .Then(Show(Sprite.idle2))
            .Append(Waddle(Body, Head, Sprite.idle1, Sprite.idle2));
    }

    /// <summary>The primed body throbs on its legs.</summary>
    public override void AnimatePrime() => Animate()
        .Append(Unsquash(LeadIn))
        .Then(Show(Sprite.prime))
        .Append(Breathe(1.1f, 0.909f, 0.2f, 0.15f, body: PrimeBody));

    /// <summary>
    /// The hurt body reels back on its legs and squashes. Like the other kinds' hurts it turns to a lean and back to upright, rather
    /// than by a lean and back again, so that no lean can stay behind.
    /// </summary>
    public override void AnimateHurt()
    {
        const float Stretch = 1.25f;
        const float Squashed = 1.75f;
        const float Lean = -32;
        const float Reel = 0.1f;
        const float Swell = 0.3f;
        var animation = Animate();
        TurnOnSprite(Sprite.hurt);
        animation
            .Append(HurtBody.Scale(new Vector3(1 / Stretch, Stretch, 1), Reel))
            .Join(HurtBody.LocalRotate(new Vector3(Lean, 0, 0), Reel))
            .Append(HurtBody.Scale(new Vector3(Squashed, 1 / Squashed, 1), Reel))
            .Join(HurtBody.LocalRotate(Vector3.Zero, Reel))
            .Append(HurtBody.Scale(Vector3.One, Swell))
            .Then(DoneHurting);
    }

    /// <summary>The goo hangs on the body, which may have been caught mid-breath.</summary>
    public override void AnimateBoogered() => Struggle(Sprite.boogered)
        .Join(Loll(Head))
        .Insert(0, Body.Scale(Vector3.One, 0))
        .Insert(0, Tilt(Body, 0, LeadIn))
        .Insert(0, Tilt(Head, -7.3f, 0));

    public override void AnimateAttack() => AnimateMelee();

    public override void AnimateMelee() =>
        PerformAttack(BiteLunge(Sprite.attack1, Sprite.attack2, Sprite.attack2, AttackSound, LungeArc.Walker, crouching: CrouchingBody));

    protected virtual void AttackSound() => app.sounds.TadoAttack();

    /// <summary>Runs once its cell is free.</summary>
    protected virtual void OnTadoDeath() => LeaveBehind(EnemyName.Hopper);
}
