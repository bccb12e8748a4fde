/*
 * Drives the boss through a cycle of spawning, shooting and shooting goo, with two actions a
 * round. Init sets the rules, CanSpawn and CanAttack decide which one applies, and the animations
 * they start call NextPhase. Hits also breed flies through NowSpawn. On defeat PassOn strips the
 * boss of its rules and hands the fight to BygoneGhost, which must be set when the boss is
 * created.
 */
namespace Pelko.Game;

/// <summary>The last boss, which breeds flies and goos the board. Beaten, it stays as a corpse and its ghost fights on.</summary>
public sealed partial class BygoneBoss : Boss
{
    private const int MiddleRow = 1;
    private const int GhostColumn = 1;
    private const int GooWithFlies = 2;
    private const int GooWithShot = 4;

    private Phase currentAction;

    /// <summary>
    /// The order is the order of play. With two actions a round and room to spawn, the rounds go
    /// Spawn and Shot, GooShot and Spawn, Shot and GooShot.
    /// </summary>
    private enum Phase
    {
        Spawn,
        Shot,
        GooShot,
    }

    public required Enemy BygoneGhost { get; init; }
    public bool dead { get; private set; }

    public override void Init()
    {
        (alive, dead, currentAction) = (true, false, Phase.Spawn);
        InitBoss(actions: 2);
        AddRule(Cause.CanSpawn, AnimateSpawn, Cause.Spawned);
        AddRule(Cause.CanAttack, Attack, Cause.Attacking);
    }

    public override bool CanSpawn() => currentAction == Phase.Spawn && !conditions.HasFlag(Cause.Spawned) && FreeAir(MiddleRow).Count > 0;

    /// <summary>
    /// The exact opposite of CanSpawn, so a full middle row turns a spawn into an attack instead of
    /// wasting the action.
    /// </summary>
    public override bool CanAttack() => !CanSpawn();

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        base.Hurt(damage, source, statusEffects, column);
        // Comes after the base hit, so that a hit which leaves the boss dead breeds nothing.
        NowSpawn(1);
    }

    public override void BossTimeToDie() => PassOn();

    public void NowSpawn(int amount)
    {
        // Without a free cell the goo is skipped too. Goo is laid once a call, not once a fly:
        // asked for 2 flies with one cell free, it gives one fly and 2 goo.
        var free = FreeAir(MiddleRow);
        if (dead || IsOutOfPlay || amount < 1 || free.Count == 0)
        {
            return;
        }
        GooSpell(GooWithFlies);
        for (var placed = 0; placed < amount && free.Count > 0; placed++)
        {
            SpawnLow(EnemyName.Fly, Rng.Take(free).x, MiddleRow);
        }
    }

    public void GooSpell(int amount) => app.board.Goo(amount);

    /// <summary>The corpse stays in play as an obstacle, so hits on it are resisted.</summary>
    public void PassOn()
    {
        (alive, dead, isDying, nextAction) = (false, true, false, null);
        reactions.Clear();
        DropBoogers();
        RemoveStatuses();
        CorpseDie();

        // The slot holds one flyer, so whoever is there dies before the ghost takes it.
        Field.CellAt(GhostColumn, FrontRow).owner_air?.timeToDie();
        BygoneGhost.Node.Active = true;
        app.model.enemies.Add(BygoneGhost);
        BygoneGhost.setPosition(GhostColumn, FrontRow, 0);
        BygoneGhost.ChangeOwnership(GhostColumn, FrontRow);
        BygoneGhost.Init();
    }

    private void NextPhase() => currentAction = currentAction == Phase.GooShot ? Phase.Spawn : currentAction + 1;
}
