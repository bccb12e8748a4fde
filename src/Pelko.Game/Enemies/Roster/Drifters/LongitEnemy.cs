namespace Pelko.Game;

/// <summary>A hanging walker that scrunches up when hit: attacks then pass it by, and those that reach it are halved.</summary>
public sealed class LongitEnemy : Enemy
{
    /// <summary>The height of what it hangs from: any higher, and it would scrunch up out of the picture.</summary>
    public const float StandingHeight = 1.7f;

    /// <summary>How far its figure reaches down from there.</summary>
    public const float Length = 1;

    private const float ScrunchedHeight = 1.72f;

    private static readonly LungeArc Swoop = new(2, 2, 2, StandingHeight) { Clearance = Length };

    public enum Sprite
    {
        Idle,
        Scrunch,
        Boogered,
        Attack,
        Prime,
    }

    public override void Init()
    {
        base.Init();
        InitWalker();
        AddRule(Cause.CanSpell, Unscrunch);
    }

    public override bool CanAttack() => !passthrough;

    public override bool CanMove() => !passthrough && base.CanMove();

    public override bool CanSpell() => passthrough;

    /// <summary>Costs no action.</summary>
    public bool Unscrunch()
    {
        passthrough = false;
        AnimateIdle();
        return true;
    }

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        if (IsOutOfPlay)
        {
            return;
        }
        damage = passthrough && damage > 1 ? Math.Max(MathF.Floor(damage / 2), 1) : damage;
        Scrunch();

        // Here as well as on a wound, since a hit that takes no health scrunches it too.
        AnimateHurt();
        base.Hurt(damage, source, statusEffects, column);
    }

    public override void AnimateIdle()
    {
        if (passthrough)
        {
            Cower(Sprite.Scrunch);
            return;
        }
        var tempo = Tempo(0.75f, 1);
        Hang(Sprite.Idle, 1, 1, StandingHeight).Append(Breathe(1.35f, 0.7407f, 0.677f * tempo, 0.4317f * tempo, Ease.InOutQuad));
    }

    public override void AnimatePrime() => Hang(Sprite.Prime, 1.2f, 0.83f, StandingHeight)
        .Append(Steps().Append(Unsquash(0.2f, Ease.InOutQuad)).Append(Squash(1.2f, 0.83f, 0.233f, Ease.InOutQuad)).Loop());

    public override void AnimateHurt() => Cower(Sprite.Scrunch);

    public override void AnimateBoogered()
    {
        Scrunch();
        Cower(Sprite.Boogered);
    }

    public override void AnimateAttack() => PerformAttack(Steps()
        .Append(Squash(1.75f, 0.57f, AttackAnimTime(0.233f), Ease.InOutQuad))
        .Then(Show(Sprite.Attack))
        .Append(Lunge(Swoop, Show(Sprite.Idle)))
        .Join(Unsquash(AttackAnimTime(0.2f), Ease.InQuad)));

    private void Scrunch()
    {
        Unprime(true);
        passthrough = true;
    }

    private Sequence Hang(Sprite pose, float width, float height, float from) => Animate()
        .Then(Show(pose))
        .Append(Squash(width, height, LeadIn))
        .Join(enemySprites.LocalMoveY(from, LeadIn, Ease.InOutQuad));

    private void Cower(Sprite pose) => Hang(pose, 1.75f, 0.57f, ScrunchedHeight)
        .Append(Steps().Append(Squash(1.5f, 0.667f, 0.2f, Ease.InOutQuad)).Append(Squash(1.75f, 0.57f, 0.233f, Ease.InOutQuad)).Loop());
}
