namespace Pelko.Game;

/// <summary>A fast brawler. Heavy damage within one turn sends it to the back row, where its scream locks a spell.</summary>
public sealed partial class DuskBoss : Boss
{
    private const int DamageEndured = 3;

    private bool timeToSpell;
    private int damage_taken;

    public override void Init()
    {
        InitBoss(actions: 4);
        (timeToSpell, damage_taken) = (false, 0);
        AddRule(Cause.CanAttack | Cause.Primed, Attack, Cause.Attacking);
        AddRule(Cause.CanAttack | Cause.InFrontRow, Prime, Cause.Primed);
        AddRule(Cause.CanMove, MoveToFront, Cause.Moving);
    }

    public override bool CanMove() => !InFrontRow();

    public override bool CanSpell() => timeToSpell;

    public override void ResetTurn()
    {
        damage_taken = 0;
        base.ResetTurn();
    }

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        var before = getHealth();
        base.Hurt(damage, source, statusEffects, column);
        damage_taken += (int)(before - health);
        if (IsOutOfPlay || damage_taken <= DamageEndured)
        {
            return;
        }
        (damage_taken, timeToSpell) = (0, true);
        SpawnDust();
        UpdatePosition(Field.battlefieldPositionIndex[position.x, 0], 0);
        app.sounds.DuskTeleport();
        Scream();
    }

    /// <summary>A blow of three half hearts, without animation. A barrier breaks under it, and takes its own health off it.</summary>
    public void FullAttack()
    {
        const int Halves = 3;
        const float BlindMissChance = 0.5f;
        var absorbed = Barrier?.health ?? 0;
        Barrier?.shieldDamage(absorbed);
        if (absorbed < Halves && EnemyStrikes.ReachesPelko(app, position.x, EnemyStrikes.RollDodge(app, blind > 0 ? BlindMissChance : 0)))
        {
            app.view.pelkoHurt.Hurt();
            app.controller.TakeDamage((absorbed - Halves) * HalfHeart, this);
        }
    }
}
