/*
 * Plays the cube's animations, each built as one sequence that opens with Begin and goes on with
 * stretches of the cube and its faces. Wobble is the common step: the idle loop, the brace and
 * Lurch are made of it, and Lurch in turn serves the hurt, drain and heal animations. Idle and
 * brace also ease rotateSpeed, which FloatingPiecesView reads on each update to turn the pieces.
 * OnStart calls Init and then the boogered animation, which here is the idle one.
 */
namespace Pelko.Game;

/// <summary>A boss that no floor uses. It has no rules: put into a scene, it sets itself up and wobbles.</summary>
public sealed class GelatinousCubeBoss : Boss
{
    public const string CubeParent = "cubeParent";
    public const string Cube = "cube";
    public const string Faces = "faces";

    private const float Breath = 0.8173f;
    private const float Tremor = 0.1773f;

    /// <summary>The spin of the floating pieces, in degrees a second.</summary>
    public float rotateSpeed;

    public enum Face
    {
        Idle,
        Hurt,
        Dying,
        Brace,
        Drain,
        Heal,
        Act3,
    }

    public void SetFace(Face face) => TurnOnSprite(face);

    // The cube is drawn in perspective, so it rocks where a solid one would tumble.
    public override void AnimateIdle() => Begin(Face.Idle)
        .Append(Wobble(1.25f, 1.5f, 0))
        .Append(Steps().Append(Wobble(0.909f, 0.8f, Breath)).Append(Wobble(1.25f, 1.5f, 2 * Breath)).Loop())
        .Join(Steps().Append(Bend(Cube, -3, Breath)).Append(Bend(Cube, 3, 2 * Breath)).Loop())
        .Join(Spin(150, 2 * Breath));

    public override void AnimateBoogered() => AnimateIdle();

    public override void AnimateHurt() => Begin(Face.Hurt).Append(Lurch(lean: -30, rise: 0)).Then(DoneHurting);

    /// <summary>
    /// The spin is inserted at 0, so it runs beside the wobbles from the start. It takes 20 *
    /// 0.1773, about 3.5 seconds, to reach -13.3, a slow turn backwards.
    /// </summary>
    public void AnimateBrace() => Begin(Face.Brace)
        .Append(Wobble(1.15f, 1.25f, Tremor))
        .Append(Steps().Append(Wobble(1.25f, 1.5f, 2 * Tremor)).Append(Wobble(1.15f, 1.25f, Tremor)).Loop())
        .Insert(0, Spin(-13.3f, 20 * Tremor));

    public void AnimateDrain() => Begin(Face.Drain).Append(Lurch(lean: 30, rise: 0.4f));

    public void AnimateHeal() => Begin(Face.Heal).Append(Lurch(lean: 30, rise: 0.4f).Loop());

    protected override void OnStart()
    {
        Init();
        AnimateBoogered();
    }

    /// <summary>
    /// Puts the faces' scale and the rig's place and angles back at once, without a tween, so a
    /// lurch that was cut short leaves no lean or lift behind. CubeParent is not reset here; the
    /// Wobble that follows brings it to its width.
    /// </summary>
    private Sequence Begin(Face face)
    {
        var animation = Animate();
        SetFace(face);
        (figure[Faces].LocalScale, enemySprites.LocalPosition, enemySprites.LocalAngles) = (Vector3.One, Vector3.Zero, Vector3.Zero);
        return animation;
    }

    private Tween Spin(float speed, float seconds) => Tweens.To(this, () => rotateSpeed, value => rotateSpeed = value, speed, seconds);

    /// <summary>
    /// Height is the inverse of width, so a wider cube is a flatter one. The faces take the ratio
    /// of the two widths: for 1.25 and 1.5 they get 1.2, and 1.25 * 1.2 gives back 1.5.
    /// </summary>
    private Sequence Wobble(float width, float faceWidth, float seconds, Ease ease = Ease.InOutQuad) => Steps()
        .Append(Stretch(CubeParent, width, 1 / width, seconds, ease))
        .Join(Stretch(Faces, faceWidth / width, width / faceWidth, seconds, ease));

    /// <summary>
    /// Ends at full size with no lean and no rise, as it began, so AnimateHeal can loop it without
    /// a jump.
    /// </summary>
    private Sequence Lurch(float lean, float rise) => Steps()
        .Wait(0.1f)
        .Append(Wobble(1.4f, 1.75f, 0.1f, Ease.OutQuad))
        .Append(Wobble(0.714f, 0.5714f, 0.15f))
        .Join(enemySprites.LocalRotate(new Vector3(lean, 0, 0), 0.15f))
        .Join(enemySprites.LocalMoveY(rise, 0.15f, Ease.InOutQuad))
        .Append(Wobble(1, 1, 0.35f, Ease.InQuad))
        .Join(enemySprites.LocalRotate(Vector3.Zero, 0.35f, Ease.InQuad))
        .Join(enemySprites.LocalMoveY(0, 0.35f, Ease.InQuad))
        .Wait(0.01f);
}
