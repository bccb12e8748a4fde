namespace Pelko.Game;

/// <summary>A boss's eye, which dodges every hit and leaves only with its boss. It steps aside before each attack.</summary>
public sealed class PeepEyeEnemy : SideStepperEnemy
{
    public bool trytoattack;

    public enum Sprite
    {
        Idle,
        Cringe,
        Prime,
        Attack,
        Booger,
    }

    public override void Init()
    {
        base.Init();
        InitStander();
        AddRule(Cause.CanMove, MoveToSide, Cause.Moving);
    }

    public override bool CanAttack() => base.CanAttack() && (trytoattack || primed);

    public override bool MoveToSide()
    {
        trytoattack = true;
        app.sounds.PeepersEyeMove();
        return base.MoveToSide();
    }

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        if (!IsOutOfPlay)
        {
            int[] sides = [position.x - 1, position.x + 1];
            StepTo(Rng.Pick(Array.FindAll(sides, side => Field.Contains(side, position.y))));
            Resisted();
        }
    }

    public override void AnimateIdle()
    {
        AnimTimeSeed();
        var hop = Steps()
            .Append(Squash(1.25f, 0.8f, 0.2f * animTime, Ease.InQuad))
            .Append(Squash(0.91f, 1.1f, 0.3f * animTime, Ease.InQuad))
            .Insert(0.35f * animTime, enemySprites.LocalMoveY(0.25f, 0.15f * animTime, Ease.InQuad))
            .Append(Unsquash(0.15f * animTime, Ease.InQuad))
            .Join(enemySprites.LocalMoveY(0, 0.15f * animTime, Ease.InQuad));
        Animate().Then(Show(Sprite.Idle)).Append(Unsquash(LeadIn)).Append(hop.Loop());
    }

    /// <summary>Only the throbbing keeps the eye's own pace; it rears and crouches in plain time.</summary>
    public override void AnimatePrime()
    {
        AnimTimeSeed();
        Throb(Sprite.Prime, animTime, leadInTempo: 1).Insert(0, Land());
    }

    public override void AnimateHurt() => Flinch(Sprite.Cringe, beat: HurtAnimTime(1));

    public override void AnimateBoogered() => Struggle(Sprite.Booger).Insert(0, Land());

    public override void AnimateAttack()
    {
        trytoattack = false;
        PerformAttack(Steps()
            .Then(Show(Sprite.Attack))
            .Append(Lunge(LungeArc.Walker with { DropAt = 0.175f }, Show(Sprite.Cringe))));
        // The crouch runs beside the lunge and outlasts it, so the step ends when the eye is home, not when it has stood up.
        Steps()
            .Append(enemySprites.Scale(new Vector3(1.25f, 1, 0.8f), AttackAnimTime(0.3f)))
            .Then(Show(Sprite.Prime) + app.sounds.PeepersEyeAttack)
            .Wait(AttackAnimTime(0.15f))
            .Append(Unsquash(AttackAnimTime(0.15f)));
    }

    /// <summary>The idle loop may be stopped in mid-hop.</summary>
    private Tween Land() => enemySprites.LocalMoveY(0, LeadIn);
}
