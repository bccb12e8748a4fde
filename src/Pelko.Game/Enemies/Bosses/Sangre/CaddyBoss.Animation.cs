/*
 * Moves a jointed body by stances: Take bends the back, the head and both arms towards one set of
 * angles, while Squash and Charge shape and shift the whole. The heart has a face of its own, set
 * through TurnOnHeartSprite apart from the body's pose. The ribs swing on a separate timeline, so
 * opening or closing the chest does not disturb the body's animation. The attack deals its hit
 * from inside its sequence.
 */
namespace Pelko.Game;

public sealed partial class CaddyBoss
{
    public const string Back = "back";
    public const string Head = "head";
    public const string Heart = "heart";
    public const string Glow = "heartLight";
    public const string RibLeft = "ribLeft";
    public const string RibRight = "ribRight";

    private const float OpenIntensity = 3;

    /// <summary>The ribs are flat, so they swing by narrowing, and end up mirrored about their hinges.</summary>
    private const float OpenRibWidth = -0.6f;

    /// <summary>How far short of the barrier or the hero the charge stops; the horns cover the rest.</summary>
    private const float HornReach = 0.8f;

    /// <summary>
    /// All angles are 0, the body as it is drawn, so taking this stance undoes any other.
    /// </summary>
    private static readonly Stance Rest = new(Back: 0, Head: 0, new(0, 0, 0), new(0, 0, 0));
    private static readonly Stance Swayed = new(Back: 4, Head: -9, new(8, -14, 0), new(20, 28, -30));
    private static readonly Stance Coil = new(Back: -8, Head: 10, new(35, 70, 20), new(65, 60, -25));
    private static readonly Stance Strike = new(Back: 10, Head: -14, new(50, -25, -10), new(-12, -75, 20));

    /// <summary>
    /// Kept so that a new swing can stop the one before it.
    /// </summary>
    private Sequence? ribSwing;

    public enum Sprite
    {
        Idle,
        Cringe,
        Prime,
        Attack,
        Hurt,
        Boogered,
    }

    public enum HeartSprite
    {
        Idle,
        Cringe,
        Smile,
        Hurt,
    }

    public Light heartLight { get => Wired(field); set; }

    public void TurnOnHeartSprite(HeartSprite sprite)
    {
        foreach (var look in Enum.GetValues<HeartSprite>())
        {
            // The node's name is the prefix and the enum member, such as heartSmile, so renaming a
            // member breaks the lookup.
            figure[Heart + look].Active = look == sprite;
        }
    }

    public override void AnimateIdle()
    {
        // Comes first because the times below are multiplied by animTime while the sequences are
        // built.
        AnimTimeSeed();
        var sway = Steps()
            .Then(Show(Sprite.Cringe))
            .Append(Take(Swayed, 1.9f * animTime))
            .Then(Show(Sprite.Idle))
            .Append(Take(Rest, 1.9f * animTime));
        // A beat lasts 0.3 + 0.05 + 0.3 + 0.45 = 1.1 and a sway 3.8, both times animTime. Since
        // they loop separately, the heart keeps drifting against the body.
        var heartbeat = Steps()
            .Then(() => TurnOnHeartSprite(HeartSprite.Smile))
            .Append(Beat(1.15f, 0.3f))
            .Append(Beat(0.95f, 0.05f))
            .Append(Beat(1.15f, 0.3f))
            .Then(() => TurnOnHeartSprite(HeartSprite.Idle))
            .Append(Beat(0.95f, 0.45f));
        // The lead-in brings stance, scale and tilt back from whatever came before. The heartbeat
        // is joined to the sway, so both start when it ends.
        Animate()
            .Append(Take(Rest, LeadIn * animTime))
            .Join(Unsquash(LeadIn * animTime))
            .Join(Straighten(LeadIn * animTime))
            .Append(sway.Loop())
            .Join(heartbeat.Loop());

        Tween Beat(float size, float seconds) => Stretch(Heart, size, size, seconds * animTime);
    }

    public override void AnimateHurt()
    {
        var animation = Animate();
        // The scale snaps back at once, so a hit in the middle of another squash starts from the
        // same shape.
        enemySprites.LocalScale = Vector3.One;
        TurnOnHeartSprite(HeartSprite.Hurt);
        // The body leans back by ReelAngle, except in row 0, where it stays upright. The lean is
        // not undone here; the lead-in of AnimateIdle straightens it.
        animation
            .Then(Show(Sprite.Cringe))
            .Append(Squash(0.67f, 1.5f, HurtAnimTime(0.1f)))
            .Join(enemySprites.LocalRotate(new Vector3(position.y == 0 ? 0 : -ReelAngle, 0, 0), HurtAnimTime(0.1f)))
            .Append(Squash(1.5f, 0.67f, HurtAnimTime(0.1f), Ease.InOutQuad))
            .Then(Show(Sprite.Hurt))
            .Append(Unsquash(HurtAnimTime(0.3f), Ease.InOutQuad))
            .Then(DoneHurting);
    }

    public override void AnimateBoogered()
    {
        BoogerGibs(depth: gibsZOffset);
        // Struggle is given only the body's pose, so the heart's face needs its own call.
        TurnOnHeartSprite(HeartSprite.Cringe);
        Struggle(Sprite.Boogered);
    }

    public override void AnimateAttack()
    {
        AnimTimeSeed();
        // The hit comes at 0.3 + 0.35 + 0.1 = 0.75 and the body is home at 1.05, in attack time.
        // The return to Rest is capped at the length of the first squash, so it cannot hold up the
        // coil. The charge stops 0.8 short of the target but never behind the boss: from a Z of 2,
        // a target at -1 gives -0.2, and one at 1.5 gives 2 instead of 2.3.
        PerformAttack(Steps()
            .Then(Show(Sprite.Prime))
            .Append(Squash(1.1f, 0.8f, AttackAnimTime(0.3f)))
            .Join(Take(Rest, Math.Min(LeadIn * animTime, AttackAnimTime(0.3f))))
            .Then(Show(Sprite.Cringe))
            .Append(Squash(0.69f, 1.45f, AttackAnimTime(0.35f)))
            .Join(Take(Coil, AttackAnimTime(0.35f)))
            .Then(Show(Sprite.Attack))
            .Append(Charge(Math.Min(Target.Position.Z + HornReach, Node.Position.Z), bow: 20, AttackAnimTime(0.1f)))
            .Join(Take(Strike, AttackAnimTime(0.1f)))
            .Then(HitPelko)
            .Then(() => app.controller.ShakeCamera(0.5f, AttackAnimTime(1)))
            .Wait(AttackAnimTime(0.1f))
            .Append(Charge(Node.Position.Z, bow: 0, AttackAnimTime(0.2f))));
    }

    /// <summary>
    /// Only the sprites move, not the node, so the boss keeps its place on the field and a second
    /// charge to the node's own Z brings them home.
    /// </summary>
    private Sequence Charge(float depth, float bow, float seconds) => Steps()
        .Append(enemySprites.MoveZ(depth, seconds))
        .Join(enemySprites.LocalRotate(new Vector3(bow, 0, 0), seconds))
        .Join(Unsquash(seconds));

    private Sequence SwingRibs(bool open, float seconds)
    {
        // The flag changes at once, while the ribs are still on their way.
        chestOpen = open;
        ribSwing?.Kill();
        // A width going from 1 to -0.6 passes through 0, where the rib is edge-on, and comes out
        // mirrored. The glow and the light grow and fade over the same time.
        return ribSwing = Tweens.Sequence(Node)
            .Append(Stretch(RibLeft, open ? OpenRibWidth : 1, 1, seconds))
            .Join(Stretch(RibRight, open ? OpenRibWidth : 1, 1, seconds))
            .Join(figure[Glow].Scale(open ? 1 : 0, seconds))
            .Join(heartLight.IntensityTo(open ? OpenIntensity : 0, seconds));
    }

    /// <summary>
    /// The joints all move together for the given time. The body's own scale and tilt are left
    /// alone, so a stance can be joined to a Squash or a Charge.
    /// </summary>
    private Sequence Take(Stance stance, float seconds) => Steps()
        .Append(Bend(Back, stance.Back, seconds))
        .Join(Bend(Head, stance.Head, seconds))
        .Join(BendArm("armLeft", 1, stance.Left, seconds))
        .Join(BendArm("armRight", -1, stance.Right, seconds));

    /// <summary>
    /// The mirror lets one pose read the same on both sides: an Upper of 20 bends the left arm by
    /// 20 and the right by -20. The arm's name is the prefix of its three joints, as in
    /// armLeftUpper.
    /// </summary>
    private Sequence BendArm(string arm, int mirror, ArmPose pose, float seconds) => Steps()
        .Append(Bend($"{arm}Upper", mirror * pose.Upper, seconds))
        .Join(Bend($"{arm}Elbow", mirror * pose.Lower, seconds))
        .Join(Bend($"{arm}Hand", mirror * pose.Hand, seconds));

    /// <summary>Degrees outwards from the arm as it is drawn.</summary>
    private readonly record struct ArmPose(float Upper, float Lower, float Hand);

    /// <summary>
    /// Only the arms are mirrored; Back and Head are passed to Bend as they stand.
    /// </summary>
    private readonly record struct Stance(float Back, float Head, ArmPose Left, ArmPose Right);
}
