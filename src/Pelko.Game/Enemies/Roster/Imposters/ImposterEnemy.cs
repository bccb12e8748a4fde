namespace Pelko.Game;

/// <summary>A walker with a swaying head on a pair of legs, and the base of every kind that is built that way.</summary>
public class ImposterEnemy : Enemy
{
    /// <summary>A kind with only one drawing of its legs walks by mirroring it.</summary>
    public Node? mirroredLegs;

    public enum Sprite
    {
        idle1,
        idle2,
        boogered,
        hurt,
        prime,
        attack1,
        attack2,
        spell1,
        spell2,
    }

    protected Node head => figure["head"];

    /// <summary>A kind sets two actions before this, and its own name after it. Bonuses that would make three leave it with two.</summary>
    public override void Init()
    {
        if (turns != 2)
        {
            totalTurns = 1;
        }
        base.Init();
        enemyName = EnemyName.Imposter;
        AddWalkerRules();
    }

    public override void TurnOnSprite(Enum sprite)
    {
        base.TurnOnSprite(sprite);
        mirroredLegs?.LocalScale = new Vector3(sprite is Sprite.idle2 ? -1 : 1, 1, 1);
    }

    public override void AnimateIdle()
    {
        Animate()
            .Append(StandUp(LeadIn, -WaddleLean))
            .Join(Unsquash(LeadIn))
            .Join(enemySprites.LocalMove(Vector3.Zero, LeadIn))
            .Append(Waddle(enemySprites, head, Sprite.idle1, Sprite.idle2));
        TurnOnSprite(Sprite.idle2);
    }

    public override void AnimatePrime() =>
        Gnash(jolt: new Vector2(0.5f, 2), pulse: new Vector2(1.1f, 0.909f), joltEase: Ease.InOutQuad, turnEase: Ease.InOutQuad);

    public override void AnimateHurt() => Flinch(Sprite.hurt, stretch: 1.25f).Insert(0, Tilt(head, 0, 0));

    public override void AnimateBoogered() => Struggle(Sprite.boogered)
        .Join(Loll(head))
        .Insert(0, Tilt(head, -7.3f, 0.1f));

    public override void AnimateAttack() => AnimateMelee();

    public override void AnimateMelee() => PerformAttack(
        BiteLunge(Sprite.prime, Sprite.attack2, Sprite.attack1, AttackSound, LungeArc.Walker with { DropAt = 0.175f }, AttackResult),
        pauseBeforeIdle: 0.1f);

    protected virtual void AttackSound() => app.sounds.TadoAttack();

    /// <summary>Follows a bite that went for the hero rather than a barrier, even if he dodged it.</summary>
    protected virtual void AttackResult() { }

    /// <summary>Stops the head's sway and brings the body to a lean.</summary>
    protected Sequence StandUp(float seconds, float lean = 0, Ease ease = Ease.InQuad) =>
        Steps().Append(Tilt(enemySprites, lean, seconds, ease)).Join(Tilt(head, 0, seconds, ease));

    /// <summary>
    /// The whole prime animation: a jolt to one scale, standing up straight as it goes, then snapping jaws while it pulses to
    /// another.
    /// </summary>
    protected void Gnash(Vector2 jolt, Vector2 pulse, Ease joltEase = Ease.OutQuad, Ease turnEase = Ease.InQuad)
    {
        var tempo = Tempo(1.85f, 2.25f);
        var snap = Steps()
            .Then(Show(Sprite.prime))
            .Append(Squash(pulse.X, pulse.Y, 0.2f * tempo))
            .Then(Show(Sprite.attack1))
            .Append(Unsquash(0.15f * tempo));
        Animate()
            .Then(Show(Sprite.prime))
            .Append(Squash(jolt.X, jolt.Y, 0.1f, joltEase))
            .Join(StandUp(0.1f, ease: turnEase))
            .Append(Unsquash(0.3f))
            .Append(snap.Loop());
    }
}
