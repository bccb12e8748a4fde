/*
 * A guard holds the front row to attack and otherwise moves, and each of its three acts also mends
 * it. MoveToGuard, AnimatePrime and AnimateAttack call Heal before their own work, so healing
 * hangs on those calls and not on a rule of its own. The animations share two helpers: Limbs turns
 * the joints, and Rest brings joints and scale back to neutral before a new pose is shown.
 */
namespace Pelko.Game;

/// <summary>A guard with two actions that mends itself with each. Its blow costs the hero an action point even if he dodges.</summary>
public sealed class MeatGolemEnemy : Enemy
{
    /// <summary>
    /// The head's tilt at rest. Limbs adds the lean to it, so a full lean gives -2.786 - 18 =
    /// -20.786 degrees.
    /// </summary>
    private const float HeadTilt = -2.786f;

    public enum Sprite
    {
        idle,
        attack,
        hurt,
        prime,
        cringe,
        boogered,
    }

    public override void Init()
    {
        totalTurns = 2;
        base.Init();
        AddGuardRules();
    }

    /// <summary>
    /// Exact opposite of CanMove: in any row one of the two holds, and neither asks the base class.
    /// </summary>
    public override bool CanAttack() => InFrontRow();

    public override bool CanMove() => !InFrontRow();

    public override bool CanSpell() => health != initialHealth;

    public override bool MoveToGuard()
    {
        Heal();
        return base.MoveToGuard();
    }

    /// <summary>Costs no action.</summary>
    public void Heal()
    {
        if (IsOutOfPlay || !NeedsHealth())
        {
            return;
        }
        // Health rises at once; the heart only shows it, rising half a unit and then flattening to
        // nothing before it is destroyed.
        AddHealth(1);
        var heart = HealHeart.From(this);
        Steps()
            .Append(heart.MoveY(heart.Position.Y + 0.5f, 0.325f))
            .Append(heart.Scale(new Vector3(1.5f, 0, 1), 0.15f, Ease.InOutQuad))
            .Then(heart.Destroy);
    }

    public override void AnimateIdle()
    {
        var time = Tempo(1.25f, 1.5f);
        var lurch = Steps()
            .Append(Squash(1.1f, 0.91f, time, Ease.InOutQuad))
            .Join(Limbs(time, lean: 1, arms: 1))
            .Append(Rest(time));
        Animate().Append(Rest(LeadIn)).Then(Show(Sprite.idle)).Append(lurch.Loop());
    }

    public override void AnimatePrime()
    {
        Heal();
        var time = Tempo(0.35f, 0.55f);
        var flex = Steps()
            .Append(Squash(0.91f, 1.1f, time, Ease.InOutQuad))
            .Join(Limbs(time, lean: 0, arms: -1))
            .Append(Rest(time));
        Animate().Append(Rest(LeadIn)).Then(Show(Sprite.prime)).Append(flex.Loop());
    }

    public override void AnimateHurt() => Flinch(Sprite.hurt);

    public override void AnimateBoogered() => Struggle(Sprite.boogered).Insert(0.1f, Limbs(LeadIn, lean: 0, arms: 0));

    public override void AnimateAttack()
    {
        Heal();
        // Barrier is read as the attack starts, not as the blow lands. With a barrier the action
        // is null, and adding the sound to null leaves just the sound.
        Action? winding = Barrier is null ? ReduceActionPoints : null;
        PerformAttack(Rest(AttackAnimTime(LeadIn))
            .Then(Show(Sprite.idle))
            .Append(Squash(1.25f, 0.8f, AttackAnimTime(0.3f)))
            .Then(Show(Sprite.cringe))
            .Append(Unsquash(AttackAnimTime(0.15f)))
            .Then(Show(Sprite.attack))
            .Append(Lunge(LungeArc.Walker, winding + app.sounds.Impact)));
    }

    private Sequence Rest(float seconds) => Limbs(seconds, lean: 0, arms: 0).Join(Unsquash(seconds, Ease.InOutQuad));

    /// <summary>Turns the joints; the lean and the arms' swing are shares of their full reach.</summary>
    private Sequence Limbs(float seconds, float lean, float arms) => Steps()
        .Append(Tilt(figure["head"], HeadTilt - 18 * lean, seconds))
        .Join(Tilt(figure["body"], 12 * lean, seconds))
        .Join(Tilt(figure["legLeft"], 18 * lean, seconds))
        .Join(Tilt(figure["armLeft"], 18 * arms, seconds))
        .Join(Tilt(figure["armRight"], 38 * arms, seconds));
}
