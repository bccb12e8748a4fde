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

    // The wings beat on past the landing back home, and the step waits for them.
    public override void AnimateMelee()
    {
        var beat = AttackAnimTime(0.15f);
        var wingBeat = Steps().Wait(beat).Then(Show(Sprite.prime1)).Wait(beat).Then(Show(Sprite.prime2));
        var wings = Steps()
            .Append(wingBeat.Loop(2))
            .Then(Show(Sprite.attack))
            .Wait(AttackAnimTime(0.1f))
            .Then(Show(Sprite.prime2))
            .Wait(AttackAnimTime(0.2f));
        PerformAttack(Steps()
            .Append(Settle(beat).Then(Show(Sprite.idle1)))
            .Insert(0, wings)
            .Insert(AttackAnimTime(LungeLeadIn), Lunge(LungeArc.Flyer))
            .At(AttackAnimTime(LungeLeadIn), app.sounds.FlyBuzz)
            .Wait(AttackAnimTime(0.125f)));
    }
}
