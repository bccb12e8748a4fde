namespace Pelko.Game;

/// <summary>Sorts the room's enemies into the movers, actors, attackers and primers of each step of their turn.</summary>
public sealed class AIController : PelkoElement
{
    private const int BeginnersPrimeLimit = 2;

    private AIModel Field => app.model.aiModel;
    private List<Enemy> Enemies => app.model.enemies;

    /// <summary>All who planned a move make it together. Says whether any did.</summary>
    public bool MoveEnemies()
    {
        Enemies.ForEach(enemy => Field.CellAt(enemy.position.x, enemy.position.y).SetOwner(enemy));
        Gather(Field.movingEnemies, enemy => enemy.WillMove());
        return ActTogether(Field.movingEnemies);
    }

    public void ActEnemies()
    {
        Field.actingEnemies.Clear();
        foreach (var enemy in Enemies)
        {
            var (hasTurns, willAct) = (enemy.TurnsLeft(), enemy.WillAct());
            Log.Info($"{enemy.enemyName}Turns left{hasTurns}, {willAct}");
            if (hasTurns && willAct)
            {
                Field.actingEnemies.Add(enemy);
            }
        }
        Log.Info($"{Field.actingEnemies.Count} enemies acting");
        foreach (var enemy in Field.actingEnemies.Where(enemy => enemy.actTimeOverride > app.model.actTimeOverride))
        {
            (app.model.actTimeOverride, enemy.actTimeOverride) = (enemy.actTimeOverride, 0);
        }
    }

    public void AttackingEnemies() => Gather(Field.attackingEnemies, enemy => enemy.WillAttack());

    /// <summary>As many as the limit allows prime together. Says whether any did.</summary>
    public bool PrimeEnemies()
    {
        Field.primingEnemies.Clear();
        Field.enemiesPrimed = 0;
        foreach (var enemy in Enemies.Where(enemy => UnderPrimeLimit() && enemy.TurnsLeft() && enemy.WillPrime()))
        {
            Field.primingEnemies.Add(enemy);
            Field.enemiesPrimed++;
        }
        return ActTogether(Field.primingEnemies);
    }

    /// <summary>Few enemies may threaten at once early in a run, and fewer still until the first floor has once been beaten.</summary>
    public bool UnderPrimeLimit()
    {
        var (progression, floor) = (app.model.progression, app.sheet.currentFloor);
        var primed = Field.enemiesPrimed + Enemies.Count(enemy => enemy.primed);
        if (!progression.Unlocked(Unlocks.PelkoTheNimble))
        {
            return primed < BeginnersPrimeLimit;
        }
        var harder = progression.Unlocked(Unlocks.EverythingIsTerrible) ? 1 : 0;
        return floor is < 1 or >= PelkoController.LastFloor || primed < BeginnersPrimeLimit + floor + harder;
    }

    public bool EnemiesHaveTurnsLeft() => Enemies.Exists(enemy => enemy.TurnsLeft());

    public Enemy? GetEnemyFromPosition(int x, int y, Enemy.EnemyType layer) => Field.CellAt(x, y).Owner(layer);

    public BattlefieldEffect.Effect BattlefieldEffect(int x, int y) => Field.EffectAt(x, y).effect;

    /// <summary>Takes an enemy out of the room's list and off its cells. Unless it is to be destroyed, the caller despawns it.</summary>
    public void DeleteEnemy(Enemy? enemy, bool destroy, bool skipOnDeath)
    {
        if (enemy is null || !Enemies.Remove(enemy))
        {
            return;
        }
        app.controller.ClearOwner(enemy);
        if (!destroy)
        {
            return;
        }
        if (!skipOnDeath)
        {
            enemy.OnDeath();
        }
        enemy.Despawn();
    }

    private void Gather(List<Enemy> group, Func<Enemy, bool> belongs)
    {
        group.Clear();
        group.AddRange(Enemies.Where(enemy => enemy.TurnsLeft() && belongs(enemy)));
    }

    private bool ActTogether(List<Enemy> group)
    {
        var anyActed = false;
        foreach (var enemy in group.Where(enemy => !enemy.IsOutOfPlay))
        {
            anyActed |= enemy.Act();
        }
        return anyActed;
    }
}
