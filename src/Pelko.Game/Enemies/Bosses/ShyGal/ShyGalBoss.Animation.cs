/*
 * Poses the boss and moves her mask between her head and the floor. ResetMask and RemoveMask set
 * the masked flag that Hurt and CanSpell go by, so they change how she plays as well as how she
 * looks. Each pose swaps the sprite and then eases the body from wherever the last pose left it,
 * with Curtsy as the building block of the idle loop.
 */
namespace Pelko.Game;

public sealed partial class ShyGalBoss
{
    public const string Head = "head";
    public const string Mask = "mask";
    public const string Legs = "legs";

    private const float MaskFallTime = 0.25f;

    /// <summary>Far enough in front of her that the tumbling mask does not cut through her dress.</summary>
    private static readonly Vector3 MaskLanding = new(0, 0.568f, -0.4f);
    private static readonly Vector3 MaskTumble = new(34.699f, -21.805f, 41.861f);

    /// <summary>
    /// Kept so that ResetMask can stop a fall that is still running; null until the mask first
    /// comes off.
    /// </summary>
    private Sequence? maskFall;

    public enum Sprite
    {
        idle,
        hurt,
        prime,
        attack,
        boogered,
    }

    public void ResetMask()
    {
        masked = true;
        // Must come before the mask is put back, or a running fall would go on moving and
        // shrinking it, and hide it at the end.
        maskFall?.Kill();
        var mask = figure[Mask];
        mask.SetParent(figure[Head], keepWorldPose: false);
        (mask.LocalPosition, mask.LocalScale, mask.LocalAngles) = (figure.Find(Mask)?.position ?? default, Vector3.One, Vector3.Zero);
        mask.Active = true;
    }

    public void RemoveMask()
    {
        masked = false;
        AnimateHurt();
        app.sounds.ShyMaskHit();
        var mask = figure[Mask];
        // Taken off the head, so that the mask no longer follows the head's bending while it
        // falls.
        mask.SetParent(Node);
        maskFall = Tweens.Sequence(mask)
            .Append(mask.LocalRotate(MaskTumble, MaskFallTime, Ease.InOutQuad))
            .Join(mask.Move(Node.Position + MaskLanding, MaskFallTime, Ease.InOutQuad))
            .Insert(0.75f * MaskFallTime, mask.Scale(0, 0.25f * MaskFallTime, Ease.InOutQuad))
            .Then(() => mask.Active = false);
    }

    public override void AnimateIdle()
    {
        var tempo = Tempo(1.75f, 2.25f);
        var animation = Animate();
        enemySprites.LocalPosition = Vector3.Zero;
        TurnOnSprite(Sprite.idle);
        animation
            .Append(Curtsy(0, LeadIn))
            .Join(Straighten())
            .Append(Steps().Append(Curtsy(1, 0.83f * tempo)).Append(Curtsy(0, 0.67f * tempo)).Loop());
    }

    public override void AnimatePrime()
    {
        var tempo = Tempo(1.85f, 2.25f);
        Animate()
            .Then(Show(Sprite.prime))
            .Append(Squash(1 / 1.2f, 1.2f, 0.1f))
            .Join(Straighten(0.1f))
            .Join(Bend(Head, 0, 0.1f))
            .Append(Unsquash(0.3f))
            .Append(Breathe(1.2f, 0.83f, 0.2f * tempo, 0.15f * tempo));
    }

    public override void AnimateHurt() => Reel(Sprite.hurt, Sprite.idle);

    public override void AnimateBoogered() => GooeyStruggle(Sprite.boogered);

    public override void AnimateAttack() => AnimateMelee();

    public override void AnimateMelee() => PerformAttack(Steps()
        .Then(Show(Sprite.prime))
        .Append(WindUp())
        .Then(Show(Sprite.attack))
        .Append(Lunge(LungeArc.Walker with { DropAt = 0.175f })));

    /// <summary>
    /// Depth 0 is the upright pose, with scales of 1 and no bend. Depth 1 widens the body to 1.05
    /// and lowers it to 0.95, takes the legs to 1.2 and 0.83, and bends the head by 6.
    /// </summary>
    private Sequence Curtsy(float depth, float seconds) => Steps()
        .Append(Squash(1 + 0.05f * depth, 1 - 0.05f * depth, seconds, Ease.InOutQuad))
        .Join(Stretch(Legs, 1 + 0.2f * depth, 1 - 0.17f * depth, seconds))
        .Join(Bend(Head, 6 * depth, seconds));
}
