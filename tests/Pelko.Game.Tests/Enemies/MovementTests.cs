/*
 * Tests where enemies step on the three by three field: walking to the front, being knocked back,
 * and guarding an ally. Row 0 is the back and row 2 the front.
 */
namespace Pelko.Game.Tests;

public sealed class MovementTests : EnemyTest
{
    /// <summary>
    /// From (2, 0) one step goes forward and towards the middle; with the middle taken, the walker
    /// goes right; in the front row it only shifts sideways; at the front middle it stays and
    /// reports no move.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false, 1, 1)]
    [InlineData(1, 1, true, 2, 2)]
    [InlineData(2, 2, false, 1, 2)]
    [InlineData(1, 2, false, 1, 2)]
    public void AWalkerPrefersTheFrontThenTheMiddleThenTheRight(int x, int y, bool middleIsTaken, int toX, int toY)
    {
        if (middleIsTaken)
        {
            Place(EnemyName.Dip, 1, 2);
        }
        var dip = Place(EnemyName.Dip, x, y);
        Assert.Equal((x, y) != (toX, toY), dip.MoveToFront());
        Assert.Equal(new EnemyPosition(toX, toY), dip.position);
        // Exactly one cell may name the walker as owner, so the cell it left has to be freed.
        Assert.Equal(dip.position, Assert.Single(Game.model.aiModel.battlefieldPositions, cell => cell.owner_ground == dip).Position);
    }

    /// <summary>The column is given from the back; "d" is a dip and "s" a stone, and the front one is struck.</summary>
    [Theory]
    [InlineData("..d", ".d.")]
    [InlineData(".dd", "dd.")]
    [InlineData("d.d", "dd.")]
    [InlineData("ddd", "ddd")]
    [InlineData(".sd", ".sd")]
    public void KnockbackPushesTheLineBackIfThereIsRoom(string before, string after)
    {
        foreach (var (row, mark) in before.Index().Where(cell => cell.Item != '.'))
        {
            Place(EnemyName.Dip, 0, row, primed: true).enemyName = mark == 's' ? EnemyName.Stone : EnemyName.Dip;
        }
        // Marks are placed from back to front, so the last enemy is the front one.
        var struck = Game.model.enemies[^1];
        struck.Knockback();

        var column = Enumerable.Range(0, 3)
            .Select(row => Game.controller.GetGroundEnemy(0, row)?.enemyName.ToString().ToLowerInvariant()[0] ?? '.');
        Assert.Equal(after, string.Concat(column));
        // Being pushed costs an enemy its primed state; one that cannot move keeps it.
        Assert.Equal(before == after, struck.primed);
    }

    [Fact]
    public void AGuardWalksToTheFrontOfItsAllysColumn()
    {
        Place(EnemyName.Dip, 2, 0);
        var guard = Place(EnemyName.Dip, 0, 0);
        // Each call is one step, so a diagonal path from (0, 0) to (2, 2) takes two.
        guard.MoveToGuard();
        Assert.Equal(new EnemyPosition(1, 1), guard.position);
        guard.MoveToGuard();
        Assert.Equal(new EnemyPosition(2, 2), guard.position);
    }
}
