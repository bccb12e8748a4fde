/*
 * Sets up a stationary shooter that has its own idle and attack sequences and borrows the shared
 * ones for priming and goo.
 */
namespace Pelko.Game;

/// <summary>A turret: it fires from any row, and never flinches.</summary>
public sealed class StonyEnemy : Enemy
{
    public enum Sprite
    {
        idle,
        cringe,
        prime,
        attack,
        boogered,
    }

    public override void Init()
    {
        base.Init();
        InitStander();
    }

    public override void AnimateIdle()
    {
        var tempo = Tempo(3.75f, 5.25f);
        var heaving = Steps()
            .Append(Squash(0.8f, 1.25f, 0.3f * tempo, Ease.InOutQuad))
            .Append(Squash(1.25f, 0.8f, 0.2f * tempo, Ease.InOutQuad));
        // The lead-in ends in the squash that closes each heave, so the loop starts without a
        // jump. One heave takes half the tempo: at 4 that is 1.2 seconds up and 0.8 down.
        Animate().Then(Show(Sprite.idle)).Append(Squash(1.25f, 0.8f, LeadIn)).Append(heaving.Loop());
    }

    public override void AnimatePrime() => Throb(Sprite.prime, AttackAnimTime(1));

    public override void AnimateBoogered() => Struggle(Sprite.boogered);

    public override void AnimateAttack()
    {
        var beat = AttackAnimTime(0.15f);
        PerformAttack(Steps()
            .Append(Unsquash(beat))
            .Join(enemySprites.LocalMove(Vector3.Zero, beat))
            .Append(Squash(1.2f, 0.83f, beat))
            .Append(Squash(0.6667f, 1.5f, beat))
            .Then(Show(Sprite.attack))
            .Append(Shot())
            .Join(Unsquash(FlightTime))
            .Wait(AttackAnimTime(0.5f)));
    }
}
