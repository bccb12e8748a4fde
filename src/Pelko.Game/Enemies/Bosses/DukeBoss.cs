/*
 * Decides what the Duke does and how hits land on him. Init adds the rules, and CanSpawn,
 * CanAttack and CanSpell answer from attackOrder, which runs through Call, Strike and Puff.
 * Inflate, SpawnFly and AnimateAttack each move that cycle on with NextAttackOrder. His dukeSize
 * works as armour: Hurt takes a size off and limits the damage, and Inflate puts one back.
 */
namespace Pelko.Game;

/// <summary>Calls flies, spits and puffs himself up by turns. His size blunts hits, and every hit shrinks him.</summary>
public sealed partial class DukeBoss : Boss
{
    private const int MiddleRow = 1;
    private const int FliesACall = 2;
    private const int LowHealth = 4;

    public DukeSize dukeSize;

    private Step attackOrder;
    private bool spawnedPooters;

    public enum DukeSize
    {
        Small,
        Medium,
        Large,
    }

    /// <summary>What he would rather do next. A strike moves the cycle on too, whatever its step.</summary>
    private enum Step
    {
        Call,
        Strike,
        Puff,
    }

    public override void Init()
    {
        // Must come before TurnOnSprite, which picks the joints to show by this size.
        dukeSize = DukeSize.Large;
        TurnOnSprite(Sprite.Idle);
        InitBoss(actions: 2);
        (spawnedPooters, attackOrder) = (false, Step.Call);
        AddRule(Cause.Primed, Attack, Cause.Attacking);
        AddRule(Cause.CanSpell, Inflate, Cause.Spellcasting);
        AddRule(Cause.CanSpawn, AnimateSpawn, Cause.Spawned);
        AddRule(Cause.CanAttack, Prime, Cause.Primed);
    }

    /// <summary>
    /// True on Call as well as Strike, so he can still strike when there is no room for flies or he
    /// stands in the front row.
    /// </summary>
    public override bool CanAttack() => attackOrder != Step.Puff;

    /// <summary>
    /// At full size he puffs only with health below 4; Inflate then leaves him Large and just moves
    /// the cycle on.
    /// </summary>
    public override bool CanSpell() => attackOrder == Step.Puff && (dukeSize < DukeSize.Large || getHealth() < LowHealth);

    /// <summary>
    /// Also open on Puff when CanSpell says no, as for a large Duke in good health. The flies he
    /// calls then take the cycle from Puff back to Call.
    /// </summary>
    public override bool CanSpawn() => attackOrder != Step.Strike && !CanSpell() && !InFrontRow() && FreeAir(MiddleRow).Count > 0;

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        if (IsOutOfPlay)
        {
            return;
        }
        switch (dukeSize)
        {
            // Large turns any positive damage into 1, Medium cuts anything above 1 to 2, and Small
            // passes it on whole. Three hits of 5 reach base.Hurt as 1, 2 and 5.
            case DukeSize.Large:
                (dukeSize, damage) = (DukeSize.Medium, damage > 0 ? 1 : damage);
                app.sounds.DukeShrinkFromBig();
                break;
            case DukeSize.Medium:
                (dukeSize, damage) = (DukeSize.Small, damage > 1 ? 2 : damage);
                app.sounds.DukeShrinkFromMed();
                break;
        }
        base.Hurt(damage, source, statusEffects, column);
    }

    /// <summary>
    /// Adding one relies on the order in which Step is declared, and Puff, the last, wraps round to
    /// Call.
    /// </summary>
    public void NextAttackOrder() => attackOrder = attackOrder == Step.Puff ? Step.Call : attackOrder + 1;

    public bool Inflate()
    {
        turnsMade++;
        NextAttackOrder();
        dukeSize = dukeSize == DukeSize.Small ? DukeSize.Medium : DukeSize.Large;
        AnimateResize(AttackAnimTime(1));
        return true;
    }

    /// <summary>Calls flies into the row in front; once, when he is nearly beaten, pooters come instead.</summary>
    public bool SpawnFly()
    {
        // Comes before the check below, so the cycle moves on even if he is out of play by the
        // time the animation gets here.
        NextAttackOrder();
        if (IsOutOfPlay)
        {
            return true;
        }
        if (health <= LowHealth && !spawnedPooters)
        {
            spawnedPooters = true;
            // Fills every free air cell of the middle row except the one in his own column.
            FreeAir(MiddleRow).FindAll(cell => cell.x != position.x).ForEach(cell => Spawn(EnemyName.Pooter, cell.x, cell.y));
            return true;
        }

        var free = FreeAir(position.y + 1);
        if (free.Count > 0)
        {
            app.sounds.DukeSpawn();
        }
        // Stops early when the row has no free cell left, so one or no fly may come.
        for (var called = 0; called < FliesACall && free.Count > 0; called++)
        {
            var cell = Rng.Take(free);
            Spawn(EnemyName.Fly, cell.x, cell.y);
        }
        return true;
    }
}
