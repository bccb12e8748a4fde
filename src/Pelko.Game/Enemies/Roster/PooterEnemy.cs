/*
 * Keeps the idle, prime and hurt animations of PestEnemy and adds the stander's rules. An attack
 * goes straight to AnimateShoot, which settles it over its cell, buzzes, squashes, fires and
 * waits.
 */
namespace Pelko.Game;

/// <summary>Never leaves its cell, and spits from any row.</summary>
public sealed class PooterEnemy : PestEnemy
{
    protected override Vector3 HoverPoint => new(0.2f, 1.1f, 0.03f);

    public override void Init()
    {
        base.Init();
        InitStander();
    }

    public override void AnimateAttack() => AnimateShoot();

    public override void AnimateShoot() => PerformAttack(Settle(AttackAnimTime(0.15f))
        .Then(Show(Sprite.attack1))
        .Then(app.sounds.FlyBuzz)
        .Append(Squash(1.2f, 0.83f, AttackAnimTime(0.15f)))
        .Append(Shot())
        .Wait(AttackAnimTime(0.5f)));
}
