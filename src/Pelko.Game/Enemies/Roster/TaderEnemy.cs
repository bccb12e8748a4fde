/*
 * Runs a walker that takes two actions a turn, regains health in ResetTurn and shuffles the board
 * as it strikes an unblocked hero. Its figure is jointed: each Stance holds a set of joint angles,
 * Take turns all of them and Reach leaves out the legs. The looping animations first lead into the
 * stance in which their loop ends, so that each repeat joins up.
 */
namespace Pelko.Game;

/// <summary>A walker with two actions that heals every round, and whisks the board whenever it goes for the hero.</summary>
public sealed class TaderEnemy : Enemy
{
    /// <summary>
    /// The two strides mirror the legs, which swing 36 degrees from -18 to 18 and back.
    /// </summary>
    private static readonly Stance Striding = new(Head: 17.22f, RightArm: 42, LeftArm: 14.58f, Legs: -18);
    private static readonly Stance StridingBack = new(Head: -10.88f, RightArm: 0, LeftArm: -14, Legs: 18);
    private static readonly Stance Braced = new(Head: 0, RightArm: 14.58f, LeftArm: -14.58f, Legs: 0);
    private static readonly Stance Spread = new(Head: 0, RightArm: -40, LeftArm: 40, Legs: 0);

    public enum Sprite
    {
        idle1,
        idle2,
        attack,
        cringe,
        hurt,
        prime,
        boogered,
    }

    public override void Init()
    {
        // This must come before base.Init, which reads the number of actions during set-up.
        totalTurns = 2;
        base.Init();
        AddWalkerRules();
    }

    public override void ResetTurn()
    {
        // Health rises by one point at a time and only from below its starting value, so this
        // never heals beyond it.
        if (health < initialHealth)
        {
            AddHealth(1);
        }
        base.ResetTurn();
    }

    public override void AnimateIdle()
    {
        const float Tiptoe = 0.025f;
        var pace = 0.5f * Tempo(0.75f, 1.25f);
        // The lead-in ends in Striding and raised by Tiptoe, just as the second stride ends, so
        // the first stride can swing straight to StridingBack.
        Animate()
            .Append(Take(Striding, LeadIn))
            .Join(Unsquash(LeadIn, Ease.InOutQuad))
            .Join(Straighten(LeadIn, Ease.InOutQuad))
            .Join(enemySprites.LocalMoveY(Tiptoe, LeadIn, Ease.InOutQuad))
            .Append(Steps().Append(Stride(Sprite.idle1, StridingBack, pace)).Append(Stride(Sprite.idle2, Striding, 0.5f)).Loop());

        // The legs swing back in their own time, whatever the pace of the rest.
        Sequence Stride(Sprite legs, Stance stance, float legsTime) => Steps()
            .Then(Show(legs))
            .Append(enemySprites.LocalMoveY(0, pace / 2, Ease.InQuad))
            .Append(enemySprites.LocalMoveY(Tiptoe, pace / 2))
            .Insert(0, Take(stance, pace, legsTime));
    }

    public override void AnimatePrime()
    {
        var tempo = Tempo(0.95f, 1.05f);
        // One pulse lasts 0.75 of the tempo: 0.4 to swell with the arms spread, then 0.35 to
        // settle. It ends braced and unsquashed, which is the pose the lead-in below reaches
        // first.
        var pulse = Steps()
            .Then(Show(Sprite.prime))
            .Append(Squash(1.1f, 0.909f, 0.4f * tempo))
            .Join(Take(Spread, 0.35f * tempo))
            .Then(Show(Sprite.cringe))
            .Append(Unsquash(0.35f * tempo))
            .Join(Take(Braced, 0.35f * tempo));
        Animate().Append(Take(Braced, LeadIn)).Join(Unsquash(LeadIn)).Join(Straighten()).Append(pulse.Loop());
    }

    /// <summary>It stays leant back until its next animation straightens it, and its legs stand as they were.</summary>
    public override void AnimateHurt() =>
        Flinch(Sprite.hurt, stretch: 1.25f, recovery: Recovery.Later).Insert(0, Reach(Spread, 0.1f));

    public override void AnimateBoogered() => Struggle(Sprite.boogered, tilt: -32)
        .Join(Steps().Append(Take(Braced, 0.5f)).Append(Take(Spread, 0.3f)).Loop())
        .Insert(0, Take(Spread, 0.1f));

    public override void AnimateAttack()
    {
        var windUp = AttackAnimTime(0.3f);
        // The barrier is checked as the attack starts, not when it lands. With one in place whisk
        // is null, and adding a delegate to null leaves just the impact sound; otherwise the
        // shuffle runs first and the sound follows in the same callback.
        Action? whisk = Barrier is null ? app.board.Shuffle : null;
        PerformAttack(Steps()
            .Then(Show(Sprite.prime))
            .Append(Squash(1.25f, 0.8f, windUp, Ease.InOutQuad))
            .Join(Take(Spread, windUp))
            .Join(enemySprites.LocalMove(Vector3.Zero, windUp, Ease.InOutQuad))
            .Then(Show(Sprite.attack))
            .Append(Lunge(LungeArc.Walker, whisk + app.sounds.Impact)));
    }

    /// <summary>
    /// Without a legsTime the legs move in step with the other joints.
    /// </summary>
    private Sequence Take(Stance stance, float seconds, float? legsTime = null) =>
        Reach(stance, seconds).Join(Tilt(figure["legs"], stance.Legs, legsTime ?? seconds));

    /// <summary>Turns the head and arms to a stance, leaving the legs.</summary>
    private Sequence Reach(Stance stance, float seconds) => Steps()
        .Append(Tilt(figure["head"], stance.Head, seconds))
        .Join(Tilt(figure["rightArm"], stance.RightArm, seconds))
        .Join(Tilt(figure["leftArm"], stance.LeftArm, seconds));

    /// <summary>The angle of each joint, in degrees.</summary>
    private readonly record struct Stance(float Head, float RightArm, float LeftArm, float Legs);
}
