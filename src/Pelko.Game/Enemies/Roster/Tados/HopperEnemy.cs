/*
 * Sets up a stationary enemy that attacks by lunging. Its idle is a looped spring with a random
 * turn, and its other animations pass its sprites to shared helpers.
 */
namespace Pelko.Game;

/// <summary>Never leaves its cell, and springs at the hero from any row.</summary>
public sealed class HopperEnemy : Enemy
{
    public enum Sprite
    {
        idle1,
        idle2,
        hurt,
        attack1,
        attack2,
        prime,
        boogered,
    }

    /// <summary>An animation that another replaces stops where it is.</summary>
    protected override bool CompletesCutAnimations => false;

    public override void Init()
    {
        base.Init();
        InitStander();
    }

    public override void AnimateIdle()
    {
        var tempo = Tempo(0.75f, 1.25f);
        // The four squashes add up to 1.05 of the tempo. At a tempo of 1 the stretch lasts until
        // 0.45 seconds, the turn starts at 0.5 and the sprite changes at 0.6.
        var spring = Steps()
            .Then(Show(Sprite.idle1))
            .Append(Squash(0.8f, 1.25f, 0.45f * tempo, Ease.InQuad))
            .Append(Squash(0.9625f, 1.039f, 0.15f * tempo, Ease.InQuad))
            .Then(Show(Sprite.idle2))
            .Append(Squash(1.125f, 0.889f, 0.15f * tempo))
            .Append(Unsquash(0.3f * tempo, Ease.InQuad))
            .At(0.5f * tempo, () => RotateRandomY(-10, 10, 0.25f));
        Animate().Then(Show(Sprite.idle1)).Append(Unsquash(LeadIn * tempo)).Append(spring.Loop());
    }

    public override void AnimatePrime() => Throb(Sprite.prime);

    public override void AnimateHurt() => Flinch(Sprite.hurt);

    public override void AnimateBoogered() => Struggle(Sprite.boogered);

    public override void AnimateAttack() => AnimateMelee();

    public override void AnimateMelee() =>
        PerformAttack(WindUp(Sprite.idle1).Wait(AttackAnimTime(LungeLeadIn)).Append(Lunge(LungeArc.Walker)));
}
