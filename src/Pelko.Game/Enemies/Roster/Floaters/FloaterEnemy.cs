namespace Pelko.Game;

/// <summary>The poses and animations of the wingless flyers, which drift and swoop.</summary>
public abstract class FloaterEnemy : Enemy
{
    /// <summary>The low point of the kinds that bob instead of drifting.</summary>
    public const float LowHeight = 0.667f;

    private static readonly LungeArc Swoop = new(1.5f, 1.5f, 0.5f, 0);

    public enum Sprite
    {
        idle,
        attack,
        hurt,
        prime,
        cringe,
        boogered,
    }

    /// <summary>Where the drifting kinds rest over their cell, and the middle of their drift.</summary>
    protected static readonly Vector3 Resting = new(0, HoverHeight + 0.1f, -0.1f);

    public override void AnimateIdle()
    {
        var tempo = Tempo(0.75f, 1.25f);
        Drift(0.35f, Ease.OutQuad, Waft(Resting, period: 8 * tempo, side: 0.2f, share: tempo));
    }

    public override void AnimatePrime() => Throb(Sprite.prime);

    public override void AnimateHurt() => Flinch(Sprite.hurt);

    public override void AnimateBoogered() => Struggle(Sprite.boogered);

    public override void AnimateAttack() =>
        PerformAttack(LungeDuring(WindUp(Sprite.cringe).Then(Show(Sprite.attack)), Swoop, Show(Sprite.idle)));

    /// <summary>The whole idle animation of a kind that stays over its cell: it puffs up and down as it rises and sinks.</summary>
    protected void Bob(float puffTime, float riseTime, Ease leadIn = Ease.OutQuad) => Drift(
        puffTime,
        leadIn,
        Steps().Append(enemySprites.MoveY(LowHeight, LeadIn)).Append(Swing(enemySprites.MoveY, 1, LowHeight, riseTime)));

    /// <summary>Counts the action and plays a spell, which ends on the given face.</summary>
    protected bool Wail(Sprite face, Action effect)
    {
        turnsMade++;
        SpellSquash(Sprite.idle, Sprite.cringe, face, cue: () => { }, effect, settle: AttackAnimTime(LeadIn));
        return true;
    }

    /// <summary>Whether its idle stops its other animations where they are and is not kept as the running one, as they may not.</summary>
    protected virtual bool IdlesByTag => AnimatesByTag;

    /// <summary>It straightens up as it settles, since a kind that cuts its hurt short leaves itself leaning back.</summary>
    private void Drift(float puffTime, Ease leadIn, Sequence path) => Animate(IdlesByTag)
        .Append(Unsquash(LeadIn, leadIn))
        .Join(Straighten(LeadIn))
        .Then(Show(Sprite.idle))
        .Append(Breathe(1.25f, 0.8f, puffTime, puffTime, Ease.InOutQuad))
        .Insert(0, path);
}
