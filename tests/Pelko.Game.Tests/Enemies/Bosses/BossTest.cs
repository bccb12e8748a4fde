/*
 * Gives boss tests short ways to strike, count, move and clear enemies.
 */
namespace Pelko.Game.Tests;

/// <summary>A room that the test fills with a boss.</summary>
public abstract class BossTest : EnemyTest
{
    protected static void Hit(Enemy enemy, float damage) => enemy.Hurt(damage, Enemy.AttackImmunity.SuperAttack);

    protected int Count(params EnemyName[] kinds) => Game.model.enemies.Count(enemy => !enemy.boss && kinds.Contains(enemy.enemyName));

    protected void MoveTo(Enemy enemy, int x, int y) => enemy.UpdatePosition(Game.model.aiModel.battlefieldPositionIndex[x, y], 0);

    /// <summary>
    /// FindAll builds a separate list, so despawning can shrink the model's own list during the
    /// loop.
    /// </summary>
    protected void RemoveMinions() => Game.model.enemies.FindAll(enemy => !enemy.boss).ForEach(enemy => enemy.Despawn());
}
