namespace Pelko.Game;

/// <summary>One side of her shrugs off spells, the other tiles. Every wound turns her round, and every hit is answered.</summary>
public sealed partial class GizzardaBoss : Boss
{
    private const int Curses = 2;
    private const int FlyColumn = 1;

    public enum GizzardaState
    {
        item,
        puzzle,
    }

    /// <summary>It is the immunity under another name, so the two cannot disagree.</summary>
    public GizzardaState gizzardaState => attackImmunity == AttackImmunity.ReducePuzzleDamage ? GizzardaState.puzzle : GizzardaState.item;

    private bool IsOnPuzzleSide => gizzardaState == GizzardaState.puzzle;

    public override void Init()
    {
        attackImmunity = AttackImmunity.ReduceSpellDamage;
        InitBoss(actions: 1);
        AddRule(Cause.CanAttack, Attack, Cause.Attacking);
        AddRule(Cause.CanSpell, AnimateCurse);
    }

    public override bool CanAttack() => !IsOnPuzzleSide;

    public override bool CanSpell() => IsOnPuzzleSide;

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        var healthBefore = health;
        base.Hurt(damage, source, statusEffects, column);
        if (damage != 0 && !IsOutOfPlay && health != healthBefore && source != attackImmunity)
        {
            attackImmunity = IsOnPuzzleSide ? AttackImmunity.ReduceSpellDamage : AttackImmunity.ReducePuzzleDamage;
            app.sounds.GizzardaFlip();
        }
    }

    public override void Counter() => (app.model.isEnemyCountering, app.model.counteringEnemy) = (true, this);

    public override void CounterAttack()
    {
        if (IsOnPuzzleSide)
        {
            AnimateAttack();
        }
        else
        {
            AnimateSpawn();
        }
        DropCounter();
    }

    /// <summary>An earlier hit of the same attack may have armed a counter, which dies with her.</summary>
    public override void BossTimeToDie()
    {
        app.sounds.GizzardaDie();
        DropCounter();
    }

    public bool SpawnFly()
    {
        turnsMade++;
        if (Field.CellAt(FlyColumn, FrontRow).owner_air is null && !IsOutOfPlay)
        {
            SpawnLow(EnemyName.Fly, FlyColumn, FrontRow);
        }
        return true;
    }

    private void DropCounter() => (app.model.isEnemyCountering, app.model.counteringEnemy) = (false, null);
}
