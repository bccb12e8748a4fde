namespace Pelko.Game;

/// <summary>The rig of the small flyers: each of their looks is a pair of poses, the two frames of a wing beat.</summary>
public abstract class PestEnemy : Enemy
{
    private const float WingBeat = 0.15f;

    /// <summary>Each kind draws only the attack poses that it uses.</summary>
    public enum Sprite
    {
        idle1,
        idle2,
        hurt,
        attack,
        attack1,
        attack2,
        prime1,
        prime2,
        boogered1,
        boogered2,
    }

    /// <summary>The top of its idle drift.</summary>
    protected abstract Vector3 HoverPoint { get; }

    public override void AnimateIdle() => Animate()
        .Append(Unsquash(LeadIn))
        .Append(Flap(Sprite.idle1, Sprite.idle2, WingBeat))
        .Insert(0, Hover(HoverPoint, Tempo(0.75f, 1.25f)));

    /// <summary>The first wing beat holds its first frame for two beats.</summary>
    public override void AnimatePrime() => Animate()
        .Append(Settle(LeadIn))
        .Then(Show(Sprite.prime1))
        .Append(Steps().Wait(WingBeat).Then(Show(Sprite.prime1)).Wait(WingBeat).Then(Show(Sprite.prime2)).Loop());

    public override void AnimateHurt() => Flinch(Sprite.hurt);

    public override void AnimateBoogered() =>
        AnimateUnsquashed().Append(Pop()).Join(Flap(Sprite.boogered1, Sprite.boogered2, WingBeat)).Join(Flounder());

    /// <summary>Stops drifting and hangs over the middle of its cell.</summary>
    protected Sequence Settle(float seconds) =>
        Steps().Append(Unsquash(seconds)).Join(enemySprites.LocalMove(new Vector3(0, HoverHeight, 0), seconds));
}
