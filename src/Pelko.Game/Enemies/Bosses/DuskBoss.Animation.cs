/*
 * Poses Dusk's jointed figure and plays its actions. Full poses go through Posture, which turns
 * the rig and moves the jaw and both arms together; ResetAnimation, Loom, SwingBack and Slash add
 * a move of the rig to it, and some a squash. The action sequences string these poses together and
 * carry game effects as steps, so the length of the poses decides when a blow or a scream takes
 * effect. Arm angles are written once for both sides, and MoveParts mirrors them.
 */
namespace Pelko.Game;

public sealed partial class DuskBoss
{
    public const string Head = "head";
    public const string Jaw = "jaw";

    // How far the jaw hangs below where it is drawn.
    private const float JawShut = 0;
    private const float JawAjar = 0.03f;
    private const float JawOpen = 0.08f;
    private const float JawGaping = 0.12f;

    private static readonly ArmPose Rest = new(0, 0, 0);
    private static readonly ArmPose Raised = new(20, 61, 18);
    /// <summary>
    /// The blow comes from the left arm: it goes from SwungBack to Slashing, its upper part from 60
    /// to -15, while the right goes from Guarding to FlungOut, from -20 to 45.
    /// </summary>
    private static readonly ArmPose SwungBack = new(60, 50, 25);
    private static readonly ArmPose Guarding = new(-20, -35, -10);
    private static readonly ArmPose Slashing = new(-15, -70, -15);
    private static readonly ArmPose FlungOut = new(45, 30, 20);

    public enum Sprite
    {
        idle,
        cringe,
        prime,
        attack,
        hurt,
        boogered,
    }

    public bool Scream()
    {
        // CanSpell returns this flag, so it is cleared first to keep one burst of heavy damage
        // from giving a second scream.
        timeToSpell = false;
        Perform()
            .Then(Show(Sprite.idle))
            .Append(ResetAnimation(1, 1, LeadIn))
            .Append(ResetAnimation(0.8f, 1.25f, AttackAnimTime(0.5f)))
            .Then(app.sounds.DuskDoom)
            .Append(Squash(1.25f, 0.8f, AttackAnimTime(0.25f), Ease.InOutQuad))
            .Join(Loom(JawGaping, AttackAnimTime(0.25f)))
            .Then(Doom)
            .Wait(1)
            .Then(ReturnToIdle);
        return true;

        void Doom()
        {
            // Checked when the step runs and not when the scream starts, since Dusk may go out of
            // play in between. The room then stays lit and no spell is locked.
            if (!IsOutOfPlay)
            {
                app.controller.ShakeCamera(1, 0.75f);
                app.controller.DisableSpell(darkenRoom: true);
            }
        }
    }

    /// <summary>
    /// Each round of the loop ends in the resting pose it started from, so it repeats without a
    /// jump; one round takes 2.33 + 2.173, about 4.5 seconds.
    /// </summary>
    public override void AnimateIdle() => Animate()
        .Then(Show(Sprite.idle))
        .Append(ResetAnimation(1, 1, LeadIn))
        .Append(Steps().Append(Loom(JawOpen, 2.33f)).Append(ResetAnimation(1, 1, 2.173f)).Loop());

    /// <summary>
    /// The angle is given only in the back row, and is 0 elsewhere. The move inserted at 0 brings
    /// the rig home while it reels, in case the hit came during a lunge or a loom.
    /// </summary>
    public override void AnimateHurt() => Reel(Sprite.hurt, Sprite.idle, position.y == 0 ? ReelAngle : 0)
        .Insert(0, enemySprites.LocalMove(Vector3.Zero, LeadIn));

    public override void AnimatePrime() => Struggle(Sprite.prime);

    public override void AnimateBoogered() => GooeyStruggle(Sprite.boogered);

    public override void AnimateAttack() => AnimateMelee();

    /// <summary>
    /// HitPelko follows the whole slash, so the damage lands at the end of the swing. The last
    /// SwingBack leaves the rig raised and turned; the ResetAnimation that opens AnimateIdle clears
    /// that.
    /// </summary>
    public override void AnimateMelee() => PerformAttack(Steps()
        .Then(Show(Sprite.prime))
        .Append(ResetAnimation(0.8f, 1.25f, AttackAnimTime(0.3f), JawShut))
        .Append(SwingBack(AttackAnimTime(0.375f)))
        .Then(app.sounds.DuskAttack)
        .Then(Show(Sprite.attack))
        .Append(Slash(AttackAnimTime(0.25f)))
        .Then(HitPelko)
        .Append(SwingBack(AttackAnimTime(0.125f))));

    /// <summary>Brings every joint to rest, and the rig to a squash.</summary>
    private Sequence ResetAnimation(float width, float height, float seconds, float jaw = JawAjar) =>
        Posture(Vector3.Zero, jaw, Rest, Rest, seconds)
            .Join(enemySprites.LocalMove(Vector3.Zero, seconds, Ease.InOutQuad))
            .Join(Squash(width, height, seconds, Ease.InOutQuad));

    private Sequence Loom(float jaw, float seconds) => Posture(new Vector3(13, 0, 0), jaw, Raised, Raised, seconds)
        .Join(enemySprites.LocalMove(new Vector3(0, 0.2f, 0), seconds, Ease.InOutQuad));

    private Sequence SwingBack(float seconds) => Posture(new Vector3(-22, 0, 10), JawGaping, SwungBack, Guarding, seconds)
        .Join(enemySprites.LocalMoveY(0.6f, seconds, Ease.InOutQuad));

    // A flat figure that turned any further into the blow would be seen edge on.
    private Sequence Slash(float seconds) => Posture(new Vector3(3, -30, -3), JawGaping, Slashing, FlungOut, seconds)
        .Join(enemySprites.Move(new Vector3(0, 0, -2.8f), seconds, Ease.InOutQuad))
        .Join(Squash(1.5f, 0.6667f, seconds, Ease.InOutQuad));

    /// <summary>
    /// The jaw constants count downwards and Lift upwards, hence the minus sign. All parts are
    /// joined over the same seconds, so they arrive together.
    /// </summary>
    private Sequence Posture(Vector3 angles, float jaw, ArmPose left, ArmPose right, float seconds) => Steps()
        .Append(enemySprites.LocalRotate(angles, seconds, Ease.InOutQuad))
        .Join(Lift(Jaw, -jaw, seconds))
        .Join(MoveLeftParts(left, seconds))
        .Join(MoveRightParts(right, seconds));

    private Sequence MoveLeftParts(ArmPose pose, float seconds) => MoveParts("left", 1, pose, seconds);

    private Sequence MoveRightParts(ArmPose pose, float seconds) => MoveParts("right", -1, pose, seconds);

    /// <summary>
    /// The mirror turns one pose into both arms. Raised on the right gives -20 for the upper arm,
    /// -61 for the lower, and -18, -4.5 and 18 for the fingers, so the outer two spread apart and
    /// the middle one barely moves. The side is the start of each joint's name.
    /// </summary>
    private Sequence MoveParts(string side, int mirror, ArmPose pose, float seconds) => Steps()
        .Append(Bend($"{side}UpperArm", mirror * pose.Upper, seconds))
        .Join(Bend($"{side}LowerArm", mirror * pose.Lower, seconds))
        .Join(Bend($"{side}Finger1", mirror * pose.Spread, seconds))
        .Join(Bend($"{side}Finger2", mirror * pose.Spread / 4, seconds))
        .Join(Bend($"{side}Finger3", -mirror * pose.Spread, seconds));

    /// <summary>Degrees outwards from the arm as it is drawn, and how far the claws are spread.</summary>
    private readonly record struct ArmPose(float Upper, float Lower, float Spread);
}
