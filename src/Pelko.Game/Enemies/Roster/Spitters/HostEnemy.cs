/*
 * Runs a spitter whose closed flag decides whether hits count, whether it may attack and which
 * sprite it shows. Prime sets noFlyOver, Attack opens it, and Close, the rule for Cause.Nothing,
 * undoes both. Since CanAttack needs it closed, it can't start another attack until Close has run.
 */
namespace Pelko.Game;

/// <summary>Shrugs off every hit under its cover. It opens to spit, and can be hurt until it closes again with its next action.</summary>
public sealed class HostEnemy : Enemy
{
    public bool closed = true;

    public enum Sprite
    {
        idle1,
        idle2,
        attack1,
        attack2,
        cringe,
        hurt,
        boogered,
        boogeredOpen,
    }

    public override void Init()
    {
        closed = true;
        base.Init();
        InitStander();
        AddRule(Cause.Nothing, Close);
    }

    /// <summary>
    /// Something in the air layer of its own cell also holds back the attack.
    /// </summary>
    public override bool CanAttack() => closed && Cell.owner_air is null;

    public override bool Prime()
    {
        noFlyOver = true;
        return base.Prime();
    }

    public override bool Attack()
    {
        closed = false;
        return base.Attack();
    }

    public bool Close()
    {
        (noFlyOver, closed) = (false, true);
        turnsMade++;
        Animate()
            .Append(Squash(0.5714f, 1.75f, AttackAnimTime(0.1f)))
            .Append(Squash(1.75f, 0.5714f, AttackAnimTime(0.1f)))
            .Then(AnimateIdle);
        return true;
    }

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        // Damage is cancelled rather than the call skipped, so status effects still reach the
        // base. A hit of zero damage passes through without the resisted response.
        if (closed && damage > 0 && !IsOutOfPlay)
        {
            Resisted();
            damage = 0;
        }
        base.Hurt(damage, source, statusEffects, column);
    }

    /// <summary>
    /// Goo replaces the requested pose first, then closed picks the variant. A hurt host shows
    /// cringe when closed and hurt when open, and an open one shows attack1 for either idle.
    /// </summary>
    public override void TurnOnSprite(Enum sprite) => figure.Show((IsBoogered ? Sprite.boogered : sprite, closed) switch
    {
        (Sprite.boogered, false) => Sprite.boogeredOpen,
        (Sprite.idle1 or Sprite.idle2, false) => Sprite.attack1,
        (Sprite.hurt, true) => Sprite.cringe,
        var (pose, _) => pose,
    });

    public override void AnimateIdle() => Heave(Sprite.idle1);

    public override void AnimatePrime() => Throb(Sprite.cringe);

    public override void AnimateHurt() => Flinch(Sprite.hurt);

    public override void AnimateBoogered() => Struggle(Sprite.boogered);

    public override void AnimateAttack() => PerformSpit(
        Steps().Append(Unsquash(AttackAnimTime(0.15f))).Then(Show(Sprite.cringe)).Append(Retch(stretching: Sprite.attack2)),
        Sprite.attack2,
        idlesAtHit: true);
}
