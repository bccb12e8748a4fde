namespace Pelko.Game;

/// <summary>A floating flame that walks the air and darts at the hero without a wind-up.</summary>
public abstract class WispEnemy : Enemy
{
    protected const float Afterglow = 0.5f;

    private const float Drift = 0.2f;
    private const float Sway = 0.1f;

    private static readonly Vector3 Resting = new(0, HoverHeight, 0);
    private static readonly Vector3 Floating = new(0, HoverHeight + 0.1f, -Sway);

    public enum Sprite
    {
        idle1,
        idle2,
        hurt,
        attack,
        prime,
        cringe,
        boogered,
    }

    public override void Init()
    {
        base.Init();
        InitWalker();
    }

    /// <summary>It straightens up as it settles, as it does when it primes.</summary>
    public override void AnimateIdle()
    {
        var tempo = Tempo(0.75f, 1.25f);
        var flicker = Steps()
            .Append(Squash(1.25f, 0.8f, 0.35f, Ease.InOutQuad))
            .Then(Show(Sprite.idle2))
            .Append(Unsquash(0.35f, Ease.InOutQuad))
            .Then(Show(Sprite.idle1));
        Animate()
            .Append(Unsquash(LeadIn))
            .Join(Straighten(LeadIn))
            .Then(Show(Sprite.idle1))
            .Append(flicker.Loop())
            .Insert(0, Waft(Floating, period: 8 * tempo, side: Drift, share: tempo));
    }

    /// <summary>It straightens up as it settles, since a plain wisp whose hurt is cut short is left leaning back.</summary>
    public override void AnimatePrime()
    {
        var tempo = Tempo(0.75f, 1.1f);
        Animate()
            .Append(Unsquash(LeadIn * tempo))
            .Join(enemySprites.LocalMove(Resting, LeadIn * tempo))
            .Join(Straighten(LeadIn * tempo))
            .Then(Show(Sprite.prime))
            .Append(Breathe(1.5f, 0.75f, 0.3f * tempo, 0.3f * tempo, Ease.InOutQuad));
    }

    /// <summary>It reels and stretches in depth rather than upright.</summary>
    public override void AnimateHurt() => Flinch(Sprite.hurt, deep: true);

    public override void AnimateBoogered() => FlyerStruggle(Sprite.boogered, deep: true);

    public override void AnimateAttack() => AnimateMelee();

    /// <summary>It comes down to the ground on its way home; its idle or prime lifts it back up to where it floats.</summary>
    protected Sequence Dart() => Steps()
        .Append(Lunge(LungeArc.Flyer with { DropAt = 0.175f, Rest = 0 }))
        .Join(Unsquash(AttackAnimTime(LeadIn)))
        .Join(enemySprites.LocalMoveX(0, AttackAnimTime(LeadIn)))
        .At(AttackAnimTime(LeadIn), Show(Sprite.idle1));
}
