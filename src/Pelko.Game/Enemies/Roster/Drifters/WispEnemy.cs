namespace Pelko.Game;

/// <summary>A floating flame that walks the air and darts at the hero without a wind-up.</summary>
public abstract class WispEnemy : Enemy
{
    protected const float Afterglow = 0.5f;

    private const float Drift = 0.2f;
    private const float Sway = 0.1f;
    private const float BobTop = HoverHeight + 0.1f;

    private static readonly Vector3 Resting = new(0, HoverHeight, 0);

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

    public override void AnimateIdle()
    {
        var flicker = Steps()
            .Append(Squash(1.25f, 0.8f, 0.35f, Ease.InOutQuad))
            .Then(Show(Sprite.idle2))
            .Append(Unsquash(0.35f, Ease.InOutQuad))
            .Then(Show(Sprite.idle1));
        Animate()
            .Append(Unsquash(LeadIn))
            .Then(Show(Sprite.idle1))
            .Append(flicker.Loop())
            .Insert(0, enemySprites.LocalMove(new Vector3(0, BobTop, -Sway), LeadIn))
            .Insert(LeadIn, Float(Tempo(0.75f, 1.25f)).Loop());
    }

    public override void AnimatePrime()
    {
        var tempo = Tempo(0.75f, 1.1f);
        Animate()
            .Append(Unsquash(LeadIn * tempo))
            .Join(enemySprites.LocalMove(Resting, LeadIn * tempo))
            .Then(Show(Sprite.prime))
            .Append(Breathe(1.5f, 0.75f, 0.3f * tempo, 0.3f * tempo, Ease.InOutQuad));
    }

    public override void AnimateHurt() => Flinch(Sprite.hurt);

    public override void AnimateBoogered() => FlyerStruggle(Sprite.boogered);

    public override void AnimateAttack() => AnimateMelee();

    protected Sequence Dart() => Steps()
        .Append(Lunge(LungeArc.Flyer with { DropAt = 0.175f }))
        .Join(Unsquash(AttackAnimTime(LeadIn)))
        .Join(enemySprites.LocalMoveX(0, AttackAnimTime(LeadIn)))
        .At(AttackAnimTime(LeadIn), Show(Sprite.idle1));

    /// <summary>
    /// One round of the idle float, eight beats long: across and back, six bobs and two sways in depth. Each bob and sway takes its
    /// share of the round times the beat once more, so a slow wisp bobs lazily and a quick one briskly.
    /// </summary>
    private Sequence Float(float beat)
    {
        const int Bobs = 6;
        const int Sways = 2;
        var rig = enemySprites;
        var round = Steps()
            .Append(rig.LocalMoveX(-Drift, 2 * beat, Ease.OutQuad))
            .Append(rig.LocalMoveX(Drift, 4 * beat, Ease.InOutQuad))
            .Append(rig.LocalMoveX(0, 2 * beat, Ease.InQuad));
        for (var bob = 0; bob < Bobs; bob++)
        {
            var start = 1.333f * beat * bob;
            round.Insert(start, rig.LocalMoveY(HoverHeight, 0.667f * beat * beat, Ease.InOutQuad))
                .Insert(start + 0.667f * beat, rig.LocalMoveY(BobTop, 0.667f * beat * beat, Ease.InOutQuad));
        }
        for (var sway = 0; sway < Sways; sway++)
        {
            var start = 4 * beat * sway;
            round.Insert(start, rig.LocalMoveZ(Sway, 2 * beat * beat, Ease.InOutQuad))
                .Insert(start + 2 * beat, rig.LocalMoveZ(-Sway, 2 * beat * beat, Ease.InOutQuad));
        }
        return round;
    }
}
