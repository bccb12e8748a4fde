/*
 * Keeps the jelly's cycle of phases and its blibs. The Can methods compare action with a phase,
 * and the animation methods move it on as they start. Hurt starts the change to super at 4 health
 * or less, and Super then allows three actions a turn. Init, Counter and the spawn turn all make
 * blibs through SpawnBlib, which checks that the cell is free and the boss still in play.
 */
namespace Pelko.Game;

/// <summary>A jelly that heals, shoots and buds by turns, and sheds a blib when hit. Nearly beaten, it turns red and speeds up.</summary>
public sealed partial class GibsBoss : Boss
{
    private const int SuperAtHealth = 4;
    private const int SuperActions = 3;
    private const int MiddleColumn = 1;

    public bool super;

    private Phase action;

    private enum Phase
    {
        Heal,
        Attack,
        Spawn,
    }

    /// <summary>
    /// Worked out afresh at each read, so Counter sees corners that have been vacated since.
    /// </summary>
    private List<BattlefieldPosition> FreeCorners =>
        Field.Row(FrontRow).FindAll(cell => cell.x != MiddleColumn && cell.owner_ground is null);

    public override void Init()
    {
        totalTurns = 2;
        base.Init();
        (action, attackColumnOverride) = (Phase.Heal, false);
        SetSuper(false);
        FreeCorners.ForEach(SpawnBlib);
        AddRule(Cause.CanSpawn, AnimateSpawn);
        AddRule(Cause.CanSpell, Heal);
        AddRule(Cause.CanAttack, Prime, Cause.Primed);
        AddRule(Cause.Primed, Attack, Cause.Attacking);
    }

    /// <summary>
    /// False once primed, which leaves the Primed rule to carry out the attack.
    /// </summary>
    public override bool CanAttack() => action == Phase.Attack && !primed;

    public override bool CanSpawn() => action == Phase.Spawn && !primed;

    /// <summary>With nothing to heal, asking moves the cycle on.</summary>
    public override bool CanSpell()
    {
        // Asking can change action, so CanAttack may answer differently after this call than
        // before it.
        if (action == Phase.Heal && (primed || !NeedsHealth()))
        {
            action = Phase.Attack;
        }
        return action == Phase.Heal;
    }

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        base.Hurt(damage, source, statusEffects, column);
        if (!super && !IsOutOfPlay && health <= SuperAtHealth)
        {
            TurnSuper();
        }
    }

    public override void Counter()
    {
        (app.model.isEnemyCountering, app.model.counteringEnemy) = (false, null);
        if (FreeCorners is { Count: > 0 } free)
        {
            SpawnBlib(Rng.Pick(free));
        }
    }

    public void Super()
    {
        totalTurns = SuperActions;
        SetSuper(true);
    }

    /// <summary>
    /// Can clear the override but never set it: it stays on only if it was on and the boss is
    /// super.
    /// </summary>
    public void DoneAttacking() => attackColumnOverride &= super;

    /// <summary>
    /// Goes between the outer columns, 0 and 2; any other value leads to 0.
    /// </summary>
    public void SwitchColumn() => attackColumn = attackColumn == 0 ? 2 : 0;

    private void SpawnBlib(BattlefieldPosition cell)
    {
        if (cell.owner_ground is null && !IsOutOfPlay)
        {
            Spawn(EnemyName.GreenBlib, cell.x, cell.y);
        }
    }
}
