namespace Pelko.Game;

/// <summary>A slime that spits from where it stands. The first hit takes no health: it only knocks the top off.</summary>
public abstract class BlobbyEnemy : Enemy
{
    private const float HalvingDelay = 0.2f;

    public HealthState healthState;

    public enum HealthState
    {
        full,
        half,
    }

    public enum Sprite
    {
        idle,
        attack,
        hurt,
        prime,
        boogered,
    }

    /// <summary>What each pose of the same number becomes once the blobby is halved. Halved, it is hurt in its primed body.</summary>
    public enum HalfSprite
    {
        idleHalf,
        attackHalf,
        hurtHalf,
        primeHalf,
        boogeredHalf,
    }

    public override void Init()
    {
        totalTurns = 1;
        base.Init();
    }

    public void ChangeHealthState() => healthState = HealthState.half;

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        if (healthState == HealthState.full && !IsOutOfPlay)
        {
            AnimateHurt();
            damage = 0;
        }
        base.Hurt(damage, source, statusEffects, column);
    }

    /// <summary>Once halved it shows the halved body of the pose asked for.</summary>
    public override void TurnOnSprite(Enum sprite) => base.TurnOnSprite(healthState == HealthState.half ? (HalfSprite)sprite : sprite);

    /// <summary>Its animations cut one another off where they are.</summary>
    protected override bool AnimatesByTag => true;

    /// <summary>It straightens up as it settles, since a spell that cuts its hurt short leaves it leaning back.</summary>
    public override void AnimateIdle()
    {
        var tempo = Tempo(0.75f, 1);
        Animate()
            .Append(Unsquash(LeadIn))
            .Join(Straighten(LeadIn))
            .Then(Show(Sprite.idle))
            .Append(Breathe(1.35f, 0.7407f, 0.677f * tempo, 0.4317f * tempo, Ease.InOutQuad));
    }

    public override void AnimatePrime() => Throb(Sprite.prime, Tempo(0.75f, 1));

    public override void AnimateHurt()
    {
        Flinch(Sprite.hurt, recovery: Recovery.WhileSwelling);

        // Beside the flinch, so that boogers which cut it short leave the blobby whole.
        Steps().Wait(HalvingDelay).Then(ChangeHealthState).WithId(tweenID);
    }

    public override void AnimateBoogered() => Struggle(Sprite.boogered, fromOwnSize: BoogeredFromOwnSize);

    /// <summary>Whether its boogered pop starts from its own size, rather than from whatever squash it was caught in.</summary>
    protected virtual bool BoogeredFromOwnSize => true;

    public override void AnimateAttack() => PerformSpit(Retch(), Sprite.attack, idlesAtHit: true);
}
