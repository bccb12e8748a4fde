/*
 * Plays the jelly's looks and its turns. Heal, AnimateAttack and AnimateSpawn each set action to
 * the phase that follows, which keeps the cycle of healing, attacking and spawning going, while
 * the healing and the new blib come as steps inside the sequences. Wobble serves both spawning and
 * being hurt. Shine ties the lamp to the glow, and Rock and Steady sway and straighten the cube
 * and its innards. SetSuper swaps the green jelly for the red.
 */
namespace Pelko.Game;

public sealed partial class GibsBoss
{
    public const string Cube = "cube";
    public const string GreenJelly = "cubeObject";
    public const string RedJelly = "redJelly";
    public const string Glow = "slimeLight";
    public const string Innards = "innards";

    private const float SwayAngle = 1.5f;
    private const float InnardsAngle = 6;

    public enum Sprite
    {
        idle,
        hurt,
        boogered,
        prime,
        attack,
    }

    public Light slimeLight { get => Wired(field); set; }
    public required Color greenColor { get; init; }
    public required Color redColor { get; init; }

    public bool Heal()
    {
        // Set before the sequence is built, so the cycle moves on even if the animation is cut
        // short and no health comes.
        action = Phase.Attack;
        turnsMade++;
        Perform()
            .Append(Squash(1.2f, 0.83f, AttackAnimTime(0.25f)))
            .Append(Squash(0.83f, 1.2f, AttackAnimTime(0.25f)))
            .Then(() => AddHealth(super ? 1 : 2))
            .Wait(AttackAnimTime(0.2f))
            .Then(ReturnToIdle);
        return true;
    }

    public bool AnimateSpawn()
    {
        action = Phase.Heal;
        turnsMade++;
        // The blib appears when Wobble is at its flattest. SpawnBlib looks at the cell only then,
        // so one taken in the meantime is left alone.
        Perform().Append(Wobble(Sprite.attack, () => SpawnBlib(Field.CellAt(MiddleColumn, FrontRow)))).Then(ReturnToIdle);
        return true;
    }

    /// <summary>
    /// Counts no turn and leaves action as it is, so the change does not use up a step of the
    /// cycle. Super runs while the figure is at its tallest and thinnest, and the colour changes
    /// there.
    /// </summary>
    public bool TurnSuper()
    {
        Perform()
            .Append(Squash(1.5f, 0.5f, AttackAnimTime(0.25f), Ease.InOutQuad))
            .Append(Squash(0.5f, 2, AttackAnimTime(0.125f), Ease.InOutQuad))
            .Then(Super)
            .Append(Unsquash(AttackAnimTime(0.25f), Ease.InOutQuad))
            .Then(ReturnToIdle);
        return true;
    }

    public override void AnimateAttack()
    {
        action = Phase.Spawn;
        var attack = Steps()
            .Append(Squash(1.5f, 0.6667f, AttackAnimTime(0.15f)))
            .Then(Show(Sprite.attack))
            .Append(Squash(0.6667f, 1.5f, AttackAnimTime(0.15f)))
            .Append(Lob())
            .Wait(AttackAnimTime(0.1f));
        PerformAttack(attack, pauseBeforeIdle: 0.1f);
    }

    /// <summary>
    /// The breathing loop takes 1.75 seconds and each rocking loop 4, so they keep falling out of
    /// step. The innards start at 1.5 seconds and trail the sway of the cube.
    /// </summary>
    public override void AnimateIdle() => Animate()
        .Then(Show(Sprite.idle))
        .Append(Unsquash(0.75f, Ease.InOutQuad))
        .Join(Shine(1.25f, 0.75f))
        .Append(Steps()
            .Append(Squash(1.15f, 0.87f, 1, Ease.InOutQuad))
            .Join(Shine(1.75f, 1.25f))
            .Append(Unsquash(0.75f, Ease.InOutQuad))
            .Join(Shine(1.25f, 0.75f))
            .Loop())
        .Join(Rock(Cube, SwayAngle))
        .Insert(1.5f, Rock(Innards, InnardsAngle));

    public override void AnimateHurt() => Animate().Append(Wobble(Sprite.hurt, () => { })).Then(DoneHurting);

    /// <summary>
    /// Steady straightens the cube and the innards, which the idle rocking may have left at a
    /// slant.
    /// </summary>
    public override void AnimatePrime() => Animate()
        .Then(Show(Sprite.prime))
        .Append(Unsquash(0.3f))
        .Join(Steady(0.3f))
        .Append(Breathe(1.111f, 0.9f, 0.5f, 0.3f));

    public override void AnimateBoogered() => GooeyStruggle(Sprite.boogered);

    // The red is a picture of its own, since the tinter would paint over a colour.
    private void SetSuper(bool isSuper)
    {
        (super, figure[RedJelly].Active, figure[GreenJelly].Active) = (isSuper, isSuper, !isSuper);
        slimeLight.Color = isSuper ? redColor : greenColor;
    }

    /// <summary>
    /// The action runs 0.3 seconds in, at width 1.5 and height 0.67, and the face is back to idle
    /// by then. The whole takes 0.55 seconds.
    /// </summary>
    private Sequence Wobble(Sprite face, Action atFlattest) => Steps()
        .Then(Show(face))
        .Append(Squash(0.67f, 1.5f, 0.1f, Ease.InOutQuad))
        .Join(Shine(0.5f, 0.1f))
        .Join(Steady(0.1f))
        .Append(Squash(1.5f, 0.67f, 0.2f))
        .Then(Show(Sprite.idle))
        .Then(atFlattest)
        .Append(Squash(1.25f, 0.8f, 0.25f));

    /// <summary>
    /// An intensity of 1.75, the brightest used here, gives the glow its full size; 1.25 gives
    /// about 0.71 and 0.5 about 0.29.
    /// </summary>
    private Sequence Shine(float intensity, float seconds) => Steps()
        .Append(slimeLight.IntensityTo(intensity, seconds, Ease.InOutQuad))
        .Join(figure[Glow].Scale(intensity / 1.75f, seconds, Ease.InOutQuad));

    private Sequence Steady(float seconds) => Steps().Append(Bend(Cube, 0, seconds)).Join(Bend(Innards, 0, seconds));

    private Sequence Rock(string joint, float angle) =>
        Steps().Append(Bend(joint, angle, 1.75f)).Wait(0.25f).Append(Bend(joint, -angle, 1.75f)).Wait(0.25f).Loop();
}
