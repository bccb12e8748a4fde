/*
 * Checks who owns the battlefield's cells, how deaths behave during a poison walk, and which
 * enemies may write to the boss display. Enemies are placed directly on the field and changed by
 * hand to reach rare states. Ownership is then read from the cells' ground and air slots, which
 * must agree with the enemies' own positions.
 */
using static Pelko.Game.Enemy.AttackImmunity;

namespace Pelko.Game.Tests;

public sealed class BattlefieldTests : EnemyTest
{
    private AIModel Field => Game.model.aiModel;

    [Fact]
    public void ATallEnemyHoldsTheAirSlotWhereverItIsFoundMovedOrRemoved()
    {
        var dip = Place(EnemyName.Dip, 1, 0, health: 9);
        var tall = Place(EnemyName.Fly, 1, 0, health: 9);
        // The slots are released before the type changes, so the tall enemy starts without a cell
        // and MoveEnemies has to give it one.
        Game.controller.ClearOwner(tall);
        tall.enemyType = Enemy.EnemyType.Tall;

        Game.controller.aiController.MoveEnemies();
        var cell = Field.CellAt(tall.position.x, tall.position.y);
        Assert.Equal((tall, tall), (cell.owner_air, Game.controller.aiController.GetEnemyFromPosition(cell.x, cell.y, Enemy.EnemyType.Tall)));
        Assert.Same(tall, Game.controller.EnemyAtPosition(cell.x, cell.y, Enemy.EnemyType.Tall));
        Assert.DoesNotContain(Field.battlefieldPositions, spot => spot.owner_ground == tall);

        tall.UpdatePosition(Field.battlefieldPositionIndex[2, 2], 0);
        Assert.Same(tall, Field.CellAt(2, 2).owner_air);
        // Finding a single owner slot shows that the move also released the old cell.
        Assert.Single(Field.battlefieldPositions, spot => spot.owner_air == tall);

        tall.Kill();
        Driver.Run(3);
        Assert.DoesNotContain(Field.battlefieldPositions, spot => spot.owner_air == tall || spot.owner_ground == tall);
        Assert.Same(dip, Field.CellAt(dip.position.x, dip.position.y).owner_ground);
    }

    [Fact]
    public void ADeathThatTakesOthersWithItLeavesTheRestOfTheWalkToTheLiving()
    {
        var dips = new[] { 0, 1, 2 }.Select(column => Place(EnemyName.Dip, column, 0, health: 1)).ToList();
        // Poison of 1 is enough to kill each Dip as the turn ends. The first death kills the other
        // two while the walk is still under way, and a total of 3 shows that none of them dies
        // twice.
        dips.ForEach(dip => dip.Poison(1));
        var reaper = new TakesTheWeakWithTheFirst(Game);
        Game.sheet.trinkets.Add(reaper);

        Game.events.SetEvent(new EndEnemiesTurnEvent());
        Driver.RunUntil(() => !Game.events.Is<EndEnemiesTurnEvent>(), 5);

        Assert.Equal(3, reaper.Kills);
        Assert.Empty(Game.model.enemies);
        Assert.All(Field.battlefieldPositions, spot => Assert.Null(spot.owner_ground));
    }

    [Theory]
    [InlineData(Enemy.HealthType.S)]
    [InlineData(Enemy.HealthType.INVINCIBLE)]
    public void OnlyABossWritesTheBossDisplay(Enemy.HealthType kind)
    {
        var display = Game.view.guiSide.bossHeartView;
        // Sets a marker value. The Dip's health goes 3, 5, 4, so any write to the display would
        // replace the 7.
        display.SetHealth(7);
        var dip = Place(EnemyName.Dip, 1, 1, health: 3);
        dip.max_health = kind;

        dip.AddHealth(2);
        dip.Hurt(1, SuperAttack);
        Assert.Equal("7", display.health.Text);
    }

    /// <summary>At the first kill it kills every other enemy that has one hit point left.</summary>
    private sealed class TakesTheWeakWithTheFirst(PelkoApplication game) : TrinketElement
    {
        public int Kills { get; private set; }

        public override void OnKill()
        {
            // Compares the count before it is raised, so the kills made below, which call this
            // method again, do not start another sweep.
            if (Kills++ == 0)
            {
                // ToList takes a copy, because killing an enemy changes the list being walked.
                foreach (var enemy in game.model.enemies.Where(enemy => enemy.health == 1).ToList())
                {
                    enemy.Kill();
                }
            }
        }
    }
}
