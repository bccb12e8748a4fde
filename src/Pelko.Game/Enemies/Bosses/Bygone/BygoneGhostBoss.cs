namespace Pelko.Game;

/// <summary>Ends a run. Every hit deals it exactly 1 and curses a tile; at half health it goes berserk and screams too.</summary>
public sealed partial class BygoneGhostBoss : Boss
{
    private const int HomeColumn = 1;

    private bool hasAttacked;
    private bool hasCursed;

    public override void Init()
    {
        InitBoss(actions: 2);
        hasAttacked = hasCursed = false;

        // On others the marker also stands for having several actions; here it must tell that the rage has begun.
        berserkView?.Node.Active = false;
        AddRule(Cause.CanMove, MoveToFront, Cause.Moving);
        AddRule(Cause.CanAttack, Attack, Cause.Attacking);
        AddRule(Cause.CanSpawn, CursePlayer, Cause.Spellcasting);
        AddRule(Cause.CanSpell, Scream, Cause.Spellcasting);
    }

    public override bool CanMove() => !InFrontRow() && Field.CellAt(HomeColumn, FrontRow).owner_air is null;

    public override bool CanAttack() => InFrontRow() && !hasAttacked;

    /// <summary>It spawns nothing: the cause stands for its curse.</summary>
    public override bool CanSpawn() => !hasCursed;

    public override bool CanSpell() => hasAttacked && hasCursed;

    public override void ResetTurn()
    {
        hasAttacked = hasCursed = false;
        base.ResetTurn();
    }

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        if (damage > 0 && !IsOutOfPlay)
        {
            AddCurse(1);
            damage = 1;
        }
        base.Hurt(damage, source, statusEffects, column);
        if (!berserk && !IsOutOfPlay && health <= initialHealth / 2)
        {
            berserk = true;
            berserkView?.TurnOn();
            app.view.guiSide.bossHeartView.SetMoves(turns);
        }
    }

    public override void BossTimeToDie()
    {
        app.sounds.BygoneGhostDie();
        DropBoogers();
        RemoveStatuses();
        berserkView?.Node.Active = false;
        AnimateDefeat();
    }

    public bool CursePlayer()
    {
        hasCursed = true;
        turnsMade++;
        Wail(() => AddCurse(1));
        return true;
    }

    public bool Scream()
    {
        turnsMade++;
        Wail(ReduceActionPoints).At(AttackAnimTime(LeadIn), app.sounds.BygoneGhostDesperation);
        return true;
    }
}
