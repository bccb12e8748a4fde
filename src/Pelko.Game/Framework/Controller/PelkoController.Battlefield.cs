namespace Pelko.Game;

// Columns run from the left; row 0 is the back of the room and row 2 the front, next to the hero.
public partial class PelkoController
{
    private int FrontRow => Model.aiModel.roomHeight - 1;

    /// <summary>What a throw down a column strikes first, be it an obstacle.</summary>
    public Enemy? ClosestEnemy(int column) =>
        Enumerable.Range(0, FrontRow + 1).Reverse().SelectMany(y => TargetsAt(column, y)).FirstOrDefault();

    public Enemy? ClosestEnemyInFirstRow(int column) => TargetsAt(column, FrontRow).FirstOrDefault();

    public Enemy? FurthestEnemy(int column) =>
        EnemyColumn(column).FirstOrDefault(enemy => enemy.alive || enemy.enemyName == EnemyName.Shit);

    /// <summary>Everything in a column that can be hit, from the back, the air before the ground.</summary>
    public Enemy[] EnemyColumn(int column) => [.. Enumerable.Range(0, FrontRow + 1).SelectMany(y => TargetsAt(column, y))];

    public Enemy? EnemyAtPosition(int x, int y, Enemy.EnemyType layer) =>
        layer == Enemy.EnemyType.Ground ? GetGroundEnemy(x, y) : GetAirEnemy(x, y);

    public Enemy? GetGroundEnemy(int x, int y) => Model.aiModel.CellAt(x, y).owner_ground;

    public Enemy? GetAirEnemy(int x, int y) => Model.aiModel.CellAt(x, y).owner_air;

    /// <summary>What something dropped on a cell strikes.</summary>
    public Enemy? VulnerableFromAbove(int x, int y) => GetAirEnemy(x, y) ?? GetGroundEnemy(x, y);

    /// <summary>A random living enemy with nothing over its head; a wide one is in the draw once for each cell.</summary>
    public Enemy? EnemyFromAbove()
    {
        var exposed = Model.aiModel.battlefieldPositions.Select(cell => VulnerableFromAbove(cell.x, cell.y))
            .Where(enemy => enemy is { alive: true }).ToList();
        return exposed.Count == 0 ? null : Rng.Pick(exposed);
    }

    /// <summary>Frees every cell that the enemy holds.</summary>
    public void ClearOwner(Enemy enemy)
    {
        foreach (var cell in Model.aiModel.battlefieldPositions)
        {
            cell.owner_ground = cell.owner_ground == enemy ? null : cell.owner_ground;
            cell.owner_air = cell.owner_air == enemy ? null : cell.owner_air;
        }
    }

    public int TotalEnemiesOfType(EnemyName name) => Model.enemies.Count(enemy => enemy.enemyName == name);

    public bool AnyEnemiesLeft() => Model.enemies.Exists(enemy => enemy.alive);

    /// <summary>How many must still be beaten; obstacles do not count.</summary>
    public int EnemiesLeft() => Model.enemies.Count(enemy => enemy.boss ? enemy.getHealth() > 0 : enemy.alive);

    public void RemoveEnemies() => DespawnEnemies();

    public void DespawnEnemies()
    {
        foreach (var enemy in Model.WalkEnemies(lastFirst: true))
        {
            enemy.Despawn();
        }
    }

    public void RemoveBattlefieldEffect(int x, int y) => Model.aiModel.SetEffect(x, y, new EmptyBFEffect());

    public void RemoveBattlefieldEffects() => Model.aiModel.battlefieldPositions.ForEach(cell => RemoveBattlefieldEffect(cell.x, cell.y));

    /// <summary>Ends the effects and kills whatever outlasted the fight, obstacles included.</summary>
    public void ClearRoom()
    {
        RemoveBattlefieldEffects();
        foreach (var enemy in Model.WalkEnemies(lastFirst: true))
        {
            enemy.timeToDie();
        }
    }

    public void RemoveTint() => Model.enemies.ForEach(enemy => enemy.ShowTint(false));

    public void MadeCombo(Block.BlockType type)
    {
        foreach (var enemy in Model.WalkEnemies(lastFirst: true))
        {
            enemy.MadeCombo(type);
        }
    }

    private IEnumerable<Enemy> TargetsAt(int x, int y) =>
        new[] { GetAirEnemy(x, y), GetGroundEnemy(x, y) }.OfType<Enemy>().Where(enemy => !enemy.passthrough);
}
