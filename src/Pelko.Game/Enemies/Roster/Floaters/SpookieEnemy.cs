namespace Pelko.Game;

/// <summary>Screams, threatens and swoops in turn. Every hit on it curses a tile, and none takes more than 1 health.</summary>
public sealed class SpookieEnemy : FloaterEnemy
{
    public bool timetospell;

    /// <summary>Its hover cuts off whatever it follows where it is; its other animations end as most kinds' do.</summary>
    protected override bool IdlesByTag => true;

    public override void Init()
    {
        base.Init();
        totalTurns = 1;
        timetospell = true;
        AddRule(Cause.CanSpell, CastFear, Cause.Spelled);
        AddStanderRules();
        AddRule(Cause.CanMove, MoveToFront, Cause.Moving);
    }

    public override bool CanSpell() => timetospell;

    public bool CastFear()
    {
        timetospell = false;
        return Wail(Sprite.attack, ReduceActionPoints);
    }

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        if (!IsOutOfPlay)
        {
            AddCurse(1);
            base.Hurt(Math.Min(damage, 1), source, statusEffects, column);
        }
    }

    public override void AnimateAttack()
    {
        timetospell = true;
        base.AnimateAttack();
    }
}
