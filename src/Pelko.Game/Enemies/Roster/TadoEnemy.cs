/*
 * Runs a walker with separately tilting body and head, and leaves a hopper in its place when it
 * dies. timeToDie lets the base finish the death before calling OnTadoDeath, which needs the cell
 * to be free. Subclasses change the sound or what is left behind through the two virtual methods,
 * without touching the death or attack sequence.
 */
namespace Pelko.Game;

/// <summary>A walker whose body hops on without it when it dies.</summary>
public class TadoEnemy : Enemy
{
    private const float BodySway = 11.1f;
    private const float HeadSway = 23.3f;

    public enum Sprite
    {
        idle1,
        idle2,
        boogered,
        hurt,
        prime,
        attack1,
        attack2,
    }

    private Node Body => figure["body"];
    private Node Head => figure["head"];

    public override void Init()
    {
        base.Init();
        // Set after base.Init, this overrides a count that a subclass chose before calling Init.
        totalTurns = 1;
        AddWalkerRules();
    }

    public override void timeToDie()
    {
        // Once it is off the model's list a repeated call does nothing, so it can't leave a second
        // hopper.
        if (app.model.enemies.Contains(this))
        {
            base.timeToDie();
            OnTadoDeath();
        }
    }

    public override void AnimateIdle()
    {
        var tempo = Tempo(1.75f, 2.25f);
        // The body's two tilts, the head's three (2/3, 1 and 1/3 of a stride) and the two breaths
        // each add up to two strides, so they repeat together. At a tempo of 2 a stride is 1.133
        // seconds and the loop 2.266, with the sprites changing at 0.5 and 1.766. Changing one
        // part's length would break the match.
        var stride = 0.5665f * tempo;
        var waddle = Steps()
            .Append(Tilt(Body, BodySway, stride))
            .Append(Tilt(Body, -BodySway, stride))
            .Insert(0, Steps()
                .Append(Tilt(Head, -HeadSway, 2 * stride / 3))
                .Append(Tilt(Head, HeadSway, stride))
                .Append(Tilt(Head, 0, stride / 3)))
            .Insert(0, Breathe(1.11f, 0.9f, stride / 2, stride / 2, Ease.InOutQuad).Loop(2))
            .At(0.25f * tempo, Show(Sprite.idle1))
            .At(0.883f * tempo, Show(Sprite.idle2));
        // The lead-in takes up the loop's closing pose, with the body at -BodySway, the head at 0
        // and idle2 showing, so the first waddle starts like the rest.
        Animate()
            .Append(Unsquash(LeadIn))
            .Join(Tilt(Body, -BodySway, LeadIn))
            .Join(Tilt(Head, 0, LeadIn))
            .Then(Show(Sprite.idle2))
            .Append(waddle.Loop());
    }

    public override void AnimatePrime() => Animate()
        .Append(Unsquash(LeadIn))
        .Then(Show(Sprite.prime))
        .Append(Breathe(1.1f, 0.909f, 0.2f, 0.15f));

    public override void AnimateHurt() => Flinch(Sprite.hurt, stretch: 1.25f);

    public override void AnimateBoogered() => Struggle(Sprite.boogered)
        .Join(Steps().Append(Tilt(Head, 5.3f, 0.533f)).Append(Tilt(Head, -7.3f, 0.471f)).Loop())
        .Insert(0, Tilt(Body, 0, LeadIn));

    public override void AnimateAttack() => AnimateMelee();

    /// <summary>
    /// AttackSound is handed over as a method, so a subclass's override is the one that plays.
    /// </summary>
    public override void AnimateMelee() =>
        PerformAttack(BiteLunge(Sprite.attack1, Sprite.attack2, Sprite.attack2, AttackSound, LungeArc.Walker));

    protected virtual void AttackSound() => app.sounds.TadoAttack();

    /// <summary>Runs once its cell is free.</summary>
    protected virtual void OnTadoDeath() => LeaveBehind(EnemyName.Hopper);

    private static Tween Tilt(Node joint, float degrees, float seconds) =>
        joint.LocalRotate(new Vector3(0, 0, degrees), seconds, Ease.InOutQuad);
}
