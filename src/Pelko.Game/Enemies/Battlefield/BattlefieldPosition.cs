namespace Pelko.Game;

/// <summary>One cell of the battlefield, with room for one enemy on the ground and one in the air.</summary>
public sealed class BattlefieldPosition(int column, int row)
{
    public readonly int x = column;
    public readonly int y = row;
    public Enemy? owner_ground;
    public Enemy? owner_air;

    /// <summary>A running total that the moves may keep; no rule reads it.</summary>
    public float defense;

    public EnemyPosition Position => new(x, y);

    public Enemy? Owner(Enemy.EnemyType layer) => layer == Enemy.EnemyType.Ground ? owner_ground : owner_air;

    /// <summary>Puts an enemy into the slot of its layer.</summary>
    public void SetOwner(Enemy enemy)
    {
        if (enemy.enemyType == Enemy.EnemyType.Ground)
        {
            owner_ground = enemy;
        }
        else
        {
            owner_air = enemy;
        }
    }

    public void addToDefense(float amount) => defense += amount;

    public void removeDefense(float amount) => defense = Math.Max(defense - amount, 0);

    public void resetDefense(float value) => defense = value;

    public float defenseScore(float limit) => defense / limit;

    /// <summary>True of the cell itself and of the eight around it.</summary>
    public bool IsWithinAStepOf(EnemyPosition other) => Math.Abs(x - other.x) <= 1 && Math.Abs(y - other.y) <= 1;
}
