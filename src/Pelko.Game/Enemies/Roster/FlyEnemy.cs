namespace Pelko.Game;

/// <summary>A walker of the air: it flies to the front row and bites.</summary>
public sealed class FlyEnemy : PestEnemy
{
    protected override Vector3 HoverPoint => new(0.2f, HoverHeight + 0.1f, -0.1f);

    public override void Init()
    {
        base.Init();
        InitWalker();
    }

    public override void AnimateAttack() => AnimateMelee();

    public override void AnimateMelee()
    {
        var beat = AttackAnimTime(0.15f);
        var windUp = Settle(beat)
            .Append(Flap(Sprite.prime1, Sprite.prime2, beat).Loop(1))
            .Then(Show(Sprite.prime1))
            .Wait(beat)
            .Then(Show(Sprite.attack))
            .Wait(AttackAnimTime(0.1f))
            .Then(Show(Sprite.prime2))
            .At(AttackAnimTime(LungeLeadIn), app.sounds.FlyBuzz);
        PerformAttack(LungeDuring(windUp, LungeArc.Flyer).Wait(AttackAnimTime(0.125f)));
    }
}
