/*
 * Loads the layouts of floors 1 to 4 and, for each one, compares the enemies that get created with
 * the cells the layout names, then plays rounds until none is left. Names turns a layout into
 * cells, which serve both the checks on names and the expected line-up in Fight. The names seen
 * are gathered over all floors, because the last check asks that each placeable enemy occurs
 * somewhere.
 */
namespace Pelko.Game.Tests;

/// <summary>The layouts that ship, each set up in a battle room of its own as a room start would, and beaten.</summary>
public sealed class ShippedLayoutTests
{
    /// <summary>
    /// Bounds the fight, so that a layout that can't be beaten fails the test instead of looping.
    /// </summary>
    private const int MostRoundsToWin = 12;
    private const float LongestTurn = 90;

    /// <summary>
    /// Used twice: no layout may contain these, and the final check doesn't miss them.
    /// </summary>
    private static readonly EnemyName[] NeverPlaced = [EnemyName.None, EnemyName.PeepEye, EnemyName.Tutorial, EnemyName.Count];

    [Fact]
    public void EveryLayoutPlacesAllItsNamesTheRightWayRoundAndCanBeWon()
    {
        var seen = new HashSet<EnemyName>();
        for (var floor = 1; floor <= 4; floor++)
        {
            var layouts = Shipped(floor);
            Assert.True(layouts.Count(layout => layout.difficulty == 1) >= 8, $"floor {floor} has too few normal layouts");
            Assert.True(layouts.Count(layout => layout.difficulty == 2) >= 12, $"floor {floor} has too few hard layouts");

            foreach (var (index, layout) in layouts.Index())
            {
                var named = Names(layout).ToList();
                Assert.DoesNotContain(named, cell => NeverPlaced.Contains(cell.Kind));
                // The two halves belong together, so a layout must name as many left ones as right
                // ones.
                Assert.Equal(Count(named, EnemyName.MirrorHauntLeft), Count(named, EnemyName.MirrorHauntRight));
                seen.UnionWith(named.Select(cell => cell.Kind));
                Fight(layout, named, $"floor {floor}, room {index}");
            }
        }
        // A name added to the enum fails here until a layout uses it or NeverPlaced lists it.
        Assert.Empty(Enum.GetValues<EnemyName>().Except([.. NeverPlaced, .. seen]));
    }

    private static List<EnemyLayout> Shipped(int floor)
    {
        using var driver = new Driver();
        driver.StartBattle();
        return LayoutFiles.Load(floor);
    }

    /// <summary>Every name of a layout with the cell it must stand on: its first list is the front row.</summary>
    private static IEnumerable<(EnemyName Kind, int X, int Y)> Names(EnemyLayout layout) =>
        from grid in new[] { layout.groundEnemies, layout.airEnemies }
        from row in Enumerable.Range(0, 3)
        from x in Enumerable.Range(0, 3)
        where grid[row][x] != EnemyName.None
        select (grid[row][x], x, 2 - row);

    private static int Count(List<(EnemyName Kind, int X, int Y)> named, EnemyName kind) => named.Count(cell => cell.Kind == kind);

    /// <summary>
    /// Strikes everything in the room hard and clears a shape of every tile each round, as a strong hero would, until the room is won.
    /// </summary>
    private static void Fight(EnemyLayout layout, List<(EnemyName Kind, int X, int Y)> named, string where)
    {
        using var driver = new Driver();
        var arena = new Arena(driver);
        var game = arena.App;
        // Must be set before CreateEnemies, which is told to build from the current layout.
        game.model.mapModel.currentRoomEnemyLayout = layout;
        game.controller.CreateEnemies(fromCurrentLayout: true);

        var layers = game.model.enemyModel.enemies;
        // Both sides are sorted, so the order of creation doesn't matter, but a missing, extra or
        // misplaced enemy does. A name in the first list, row 0, is expected at y = 2 - 0 = 2.
        var standing = game.model.enemies.Select(enemy => (enemy.enemyType, enemy.position.x, enemy.position.y)).Order();
        var expected = named.Select(cell => (layers[cell.Kind].enemyType, cell.X, cell.Y)).Order();
        Assert.True(expected.SequenceEqual(standing), $"{where} stands as {string.Join(" ", standing)}, not {string.Join(" ", expected)}");
        // Without a living enemy the fight could count as won before a single round.
        Assert.True(game.model.enemies.Exists(enemy => enemy.alive), $"{where} has nothing to kill");

        bool Won() => game.controller.EnemiesLeft() == 0;
        for (var round = 0; round < MostRoundsToWin && !Won(); round++)
        {
            foreach (var enemy in game.model.WalkEnemies().Where(enemy => enemy.alive))
            {
                enemy.Hurt(99, Enemy.AttackImmunity.SuperAttack, null, -1);
                // Reports a combo of every block type, so whichever type an enemy responds to is
                // among them.
                Array.ForEach(Enum.GetValues<Block.BlockType>(), enemy.MadeCombo);
            }
            driver.RunUntil(() => Won() || game.events.IsHerosTurn, LongestTurn);
            if (!Won())
            {
                // Topped up before the enemies act, since the hero may have to last 12 rounds.
                game.sheet.addHitPoints(6);
                arena.StartEnemiesTurn();
                // The fight can also end during the enemies' turn, by a win or by the hero's
                // death, so the wait stops for those as well.
                driver.RunUntil(() => Won() || game.events.Is<NewRoundDelay>() || game.events.Is<GameOverEvent>(), LongestTurn);
                if (!Won())
                {
                    arena.Settle();
                }
            }
        }
        Assert.True(Won(), $"{where} cannot be won");
    }
}
