namespace Pelko.Game;

/// <summary>A walker with two actions, which it can spend on threatening and striking in one go. Beside a boss it has only one.</summary>
public sealed class BlibEnemy : Enemy
{
    public enum Sprite
    {
        Idle1,
        Idle2,
        Attack,
        Boogered,
        Cringe,
        Dead,
        Prime,
    }

    public override void Init()
    {
        totalTurns = app.model.enemies is [{ boss: true }, ..] ? 1 : 2;
        base.Init();
        AddRule(Cause.CanAttack | Cause.InFrontRow | Cause.Primed, Attack, Cause.Attacking);
        AddRule(Cause.CanAttack | Cause.InFrontRow | Cause.TwoActions, PrimeAndAttack, Cause.Attacking);
        AddRule(Cause.InFrontRow, Prime, Cause.Primed);
        AddRule(Cause.CanMove, MoveToFront, Cause.Moving);
    }

    /// <summary>False only in the plan that follows straight on an attack.</summary>
    public override bool CanAttack() => !conditions.HasFlag(Cause.Attacking);

    public override void AnimateIdle() => Bounce(Sprite.Idle1, Sprite.Idle2, Tempo(1.25f, 1.5f), turn: 5, turnTime: 0.15f);

    public override void AnimatePrime() => Throb(Sprite.Prime, Tempo(0.75f, 1));

    public override void AnimateHurt() => Flinch(Sprite.Dead);

    public override void AnimateBoogered() => GooeyStruggle(Sprite.Boogered, fromOwnSize: true);

    public override void AnimateAttack()
    {
        PerformAttack(LungeDuring(WindUp(Sprite.Idle1), LungeArc.Walker).Wait(AttackAnimTime(0.5f)));
    }
}
