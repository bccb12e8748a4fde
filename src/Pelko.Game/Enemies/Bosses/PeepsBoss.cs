/*
 * Runs a boss that primes and shoots from wherever it stands, and below a set health casts curses
 * instead. Init spawns its two eyes and ties causes to actions; the actions then start animations.
 * Both the shot and the curse begin with RearUp, and their effects are steps of the same sequence,
 * so they come only after the body has reared up. Idling is made of Sway steps, which move every
 * limb at once.
 */
namespace Pelko.Game;

/// <summary>Shoots from behind two roaming eyes that cannot be hurt. Nearly beaten, it curses the board every round instead.</summary>
public sealed class PeepsBoss : Boss
{
    public const string Head = "head";
    public const string ArmLeft = "armLeft";
    public const string ArmRight = "armRight";
    public const string LegLeft = "legLeft";
    public const string LegRight = "legRight";

    private const int MovesWithItsEyes = 3;
    private const int CursesBelowHealth = 5;
    private const int Curses = 2;

    public enum Sprite
    {
        idle1,
        idle2,
        hurt1,
        hurt2,
        attack1,
        attack2,
        boogered,
    }

    protected override Vector3 PrimeMarkerPlace => Node.Position + new Vector3(-0.5f, 0.85f, -0.25f);

    public override void Init()
    {
        InitBoss(actions: 1);
        // InitBoss gets the boss's own single action, while the heart view shows 3, as the two
        // eyes below add to it.
        app.view.guiSide.bossHeartView.SetMoves(MovesWithItsEyes);
        Spawn(EnemyName.PeepEye, position.x + 1, position.y + 1);
        Spawn(EnemyName.PeepEye, position.x - 1, position.y + 2);
        // No rule here asks for InFrontRow, so it shoots from any row.
        AddRule(Cause.CanAttack | Cause.Primed, Attack, Cause.Attacking);
        AddRule(Cause.CanSpell, CastCurse);
        AddRule(Cause.CanAttack, Prime, Cause.Primed);
    }

    /// <summary>
    /// The test is strict, so at a health of exactly 5 it still shoots. Nothing marks the curse as
    /// cast, so it stays open for as long as the health is low.
    /// </summary>
    public override bool CanSpell() => getHealth() < CursesBelowHealth;

    public bool CastCurse()
    {
        turnsMade++;
        // The turn is counted at once, but the curse falls after the three steps of RearUp, 3
        // times AttackAnimTime(0.15). The null cry keeps it silent.
        Perform().Append(RearUp(cry: null)).Then(() => AddCurse(Curses)).Wait(AttackAnimTime(0.5f)).Then(ReturnToIdle);
        return true;
    }

    public override void BossTimeToDie() => KillMinions(app.model);

    /// <summary>
    /// The body relaxes during the flight, as Unsquash is joined to the shot and lasts just
    /// FlightTime.
    /// </summary>
    public override void AnimateAttack() => PerformAttack(RearUp(app.sounds.PeepersAttack)
        .Append(Shot())
        .Join(Unsquash(FlightTime))
        .Wait(AttackAnimTime(0.5f)));

    public override void AnimateIdle()
    {
        AnimTimeSeed();
        // Sway multiplies its time by animTime itself and Unsquash does not, so both lead-ins last
        // equally long. The middle sway gets 1.5, twice the others, because it swings from -1 over
        // to 1.
        Animate().Append(Unsquash(LeadIn * animTime)).Join(Sway(0, LeadIn)).Append(Steps()
            .Then(Show(Sprite.idle1))
            .Append(Sway(-1, 0.75f))
            .Then(Show(Sprite.idle2))
            .Append(Sway(1, 1.5f))
            .Then(Show(Sprite.idle1))
            .Append(Sway(0, 0.75f))
            .Loop());
    }

    /// <summary>
    /// The body is thrown to -32 degrees, then to 32, and recovers, in steps of 0.1, 0.1 and 0.3.
    /// DoneHurting must come last, once the body is straight again.
    /// </summary>
    public override void AnimateHurt() => Animate()
        .Then(Show(Sprite.hurt1))
        .Append(Squash(0.67f, 1.5f, HurtAnimTime(0.1f)))
        .Join(enemySprites.LocalRotate(new Vector3(-32, 0, 0), HurtAnimTime(0.1f)))
        .Append(Squash(1.5f, 0.67f, HurtAnimTime(0.1f)))
        .Join(enemySprites.LocalRotate(new Vector3(32, 0, 0), HurtAnimTime(0.1f)))
        .Then(Show(Sprite.hurt2))
        .Append(Unsquash(HurtAnimTime(0.3f)))
        .Join(Straighten(HurtAnimTime(0.3f)))
        .Then(DoneHurting);

    public override void AnimatePrime()
    {
        AnimTimeSeed();
        // The first quiver runs once beside the straightening; only the second, with its longer
        // crouch, repeats.
        Animate().Append(Quiver(0.15f)).Join(Straighten()).Then(Show(Sprite.attack1)).Append(Quiver(0.2f).Loop());

        Sequence Quiver(float crouchTime) =>
            Steps().Append(Squash(0.91f, 1.1f, 0.15f * animTime)).Append(Squash(1.1f, 0.91f, crouchTime * animTime));
    }

    public override void AnimateBoogered() => GooeyStruggle(Sprite.boogered);

    /// <summary>
    /// The cry sounds between the crouch and the stretch. It is looked at only when that step runs,
    /// and may be null.
    /// </summary>
    private Sequence RearUp(Action? cry) => Steps()
        .Then(Show(Sprite.attack1))
        .Append(Unsquash(AttackAnimTime(0.15f)))
        .Append(Squash(1.2f, 0.83f, AttackAnimTime(0.15f)))
        .Then(() => cry?.Invoke())
        .Append(Squash(0.6667f, 1.5f, AttackAnimTime(0.15f)))
        .Then(Show(Sprite.attack2));

    /// <summary>Leans to one side, -1 or 1, lifting the other foot; 0 stands straight.</summary>
    private Sequence Sway(int side, float time)
    {
        const float Step = 0.04f;
        var seconds = time * animTime;
        // The angles are end positions, not steps, so 0 undoes any lean. Side 1 turns the body to
        // 5 degrees, the head to 10 and both arms to 22, lifts the left leg by 0.04 and sets the
        // right one down.
        return Steps()
            .Append(enemySprites.LocalRotate(new Vector3(-5 * side, 0, 5 * side), seconds, Ease.InOutQuad))
            .Join(Bend(Head, 10 * side, seconds))
            .Join(Bend(ArmLeft, 22 * side, seconds))
            .Join(Bend(ArmRight, 22 * side, seconds))
            .Join(Lift(LegLeft, side > 0 ? Step : 0, seconds))
            .Join(Lift(LegRight, side < 0 ? Step : 0, seconds));
    }
}
