/*
 * Replaces the inherited spell with a cycle kept by timeToAttack: CastSpell sets it, which shuts
 * off CanSpell and opens CanAttack, and AnimateAttack clears it. The effects run as callbacks
 * inside the animation sequences, so the berserk ally, the bullets and the hits each come at their
 * own moment in the animation.
 */
namespace Pelko.Game;

/// <summary>Drives an ally berserk, threatens, and fires two bullets, in turn.</summary>
public sealed class RedCultistEnemy : FloatingCultistEnemy
{
    private const float BetweenShots = 0.25f;

    /// <summary>Set from the spell until the attack.</summary>
    public bool timeToAttack;

    public override void Init()
    {
        base.Init();
        enemyName = EnemyName.RedCultist;
        timeToAttack = false;
        // Drops the spell rule that the base Init added, so that it is not held twice and the
        // stander rules come before it.
        reactions.Clear();
        AddStanderRules();
        AddRule(Cause.CanSpell, CastSpell, Cause.Spelled);
    }

    public override bool CanAttack() => timeToAttack;

    public override bool CanSpell() => !timeToAttack;

    public override bool CastSpell()
    {
        turnsMade++;
        timeToAttack = true;
        Perform()
            .Then(Show(Sprite.spell1))
            .Append(Rear(Sprite.spell2))
            .Then(MakeBerserk)
            .Wait(AttackAnimTime(0.25f))
            .Then(ReturnToIdle);
        return true;
    }

    /// <summary>Never picks the enemy right below it.</summary>
    public void MakeBerserk()
    {
        // An ally still berserk is passed over. Comparing positions also rules out this enemy
        // itself.
        var allies = app.model.enemies.FindAll(ally => ally is { alive: true, brieflyBerserk: <= 0 } && ally.position != position);
        if (allies.Count > 0)
        {
            Rng.Pick(allies).GoBrieflyBerserk();
        }
    }

    public override void AnimatePrime() => Animate()
        .Append(Unsquash(LeadIn))
        .Then(Show(Sprite.attack1))
        .Append(Breathe(1.25f, 0.8f, 1.25f, 1.133f, Ease.InOutQuad));

    public override void AnimateAttack()
    {
        timeToAttack = false;
        // The shots may overlap: the second starts BetweenShots after the first, and each hits
        // FlightTime after its own launch.
        var volley = Steps().Append(Fire(isSecond: false)).Insert(AttackAnimTime(BetweenShots), Fire(isSecond: true));
        PerformAttack(Rear(Sprite.attack2).Append(volley).Wait(AttackAnimTime(0.75f)));

        Sequence Fire(bool isSecond) => Steps().Then(() => MakeBullet(isSecond)).Wait(FlightTime).Then(HitPelko);
    }

    /// <summary>The second bullet flies past a barrier that the first is about to break.</summary>
    private void MakeBullet(bool isSecond) => LobBullet(isSecond && Barrier is { health: <= 1 } ? app.view.pelkoHurt.Node : Target);

    private Sequence Rear(Sprite reared) => Steps()
        .Then(app.sounds.Hiss)
        .Append(Squash(1.2f, 0.83f, AttackAnimTime(0.15f)))
        .Then(Show(reared))
        .Append(Squash(0.83f, 1.2f, AttackAnimTime(0.15f)));
}
