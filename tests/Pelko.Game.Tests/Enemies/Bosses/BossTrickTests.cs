/*
 * Tests the special moves of the Loaf, the Duke, the Peeper, Dusk and Gibs. A test meets a boss,
 * sets its health or cell to reach one branch of its behaviour, plays enemy rounds and compares
 * hearts lost, tiles changed and enemies left. Rows run from 0 at the back to 2 at the front, next
 * to the hero. Minions are often removed first, so that what is measured comes from the boss
 * alone.
 */
namespace Pelko.Game.Tests;

public sealed class BossTrickTests : BossTest
{
    [Fact]
    public void TheLoafTreadsOnTheDipsThatAHitLeavesAndTheCornReachesTheHero()
    {
        var loaf = Arena.MeetBoss(BossName.Loaf);
        Place(EnemyName.CornyDip, 2, 1);
        // One point of damage leaves two plain dips beside the corny one placed above.
        Hit(loaf, 1);
        Assert.Equal((2, 1), (Count(EnemyName.Dip), Count(EnemyName.CornyDip)));

        PlayRound();
        // The round clears all three dips from the board as the Loaf comes to the front row, yet
        // half a heart is still lost.
        Assert.Equal([loaf], Game.model.enemies);
        Assert.Equal((new EnemyPosition(1, 2), 6, 0.5f), (loaf.position, Gooed, HeartsLost));
        Invariants.Check(Game);
    }

    [Fact]
    public void TheCornMakesTheHeroFlinchAndNotTheLoaf()
    {
        var loaf = Arena.MeetBoss(BossName.Loaf);
        RemoveMinions();
        Place(EnemyName.CornyDip, 1, 1);
        var (heroFlinched, loafFlinched) = (false, false);
        Arena.StartEnemiesTurn();
        // A flinch shows only for a moment, so both poses are watched throughout the turn and any
        // sighting is kept.
        Driver.RunUntil(() =>
        {
            heroFlinched |= Game.view.pelkoHurt.HurtPoses.Any(pose => pose.Active);
            loafFlinched |= loaf.figure["headHurt"].Active;
            return Game.events.IsHerosTurn;
        }, 60);
        Assert.Equal((0.5f, true, false), (HeartsLost, heroFlinched, loafFlinched));
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0)]
    public void TheLoafPrimesAndSlamsInOneRoundAndAnyBarrierStopsIt(bool hasBarrier, float heartsLost)
    {
        MoveTo(Arena.MeetBoss(BossName.Loaf), 1, 2);
        var barrier = Game.view.shitView.availableShit[0];
        if (hasBarrier)
        {
            // The barrier starts with 2 health and the slam costs it 1. It stands at index 0
            // although the Loaf is in the middle column, which shows that the Loaf's whole width
            // is blocked. The goo is the same in both cases.
            barrier.dropDown(2);
            Driver.Run(2);
        }
        PlayRound();
        Assert.Equal((heartsLost, hasBarrier ? 1 : 0, 5), (HeartsLost, barrier.health, Gooed));
    }

    [Fact]
    public void TheLoafThrowsItsBigGooOnceOverTheMiddleOfTheBoard()
    {
        var loaf = Arena.MeetBoss(BossName.Loaf);
        // Half health is what brings on the big throw.
        loaf.health = loaf.initialHealth / 2;
        PlayRound();
        Assert.Equal((1, 6), (loaf.position.y, Gooed));
        // The two outermost columns on each side must stay free of goo.
        Assert.All(
            Game.board.Tiles().Where(tile => tile.status == Block.BlockStatus.Goo),
            tile => Assert.InRange(tile.position.x, 2, Game.board.width - 3));

        // In the second round the goo stays at 6 and the Loaf goes from row 0 to row 2, so the
        // throw is not repeated.
        MoveTo(loaf, 1, 0);
        PlayRound();
        Assert.Equal((2, 6), (loaf.position.y, Gooed));
    }

    [Theory]
    [InlineData(BossName.Loaf, EnemyName.Dip)]
    [InlineData(BossName.Duke, EnemyName.Fly)]
    [InlineData(BossName.Gibs, EnemyName.Dip)]
    public void AWideBossKeepsTheMiddleWhenPushedFromTheSideAndTakesNobodysCell(BossName name, EnemyName kind)
    {
        var boss = Arena.MeetBoss(name);
        // A wide boss stands in the middle column but owns all three cells of its row.
        Assert.Equal([boss, boss, boss], OwnersOfRow(0));
        RemoveMinions();
        MoveTo(boss, 1, 1);
        var pusher = Place(kind, 0, 2);
        // This enemy fills just one cell of the back row, at the far side from the pusher. The
        // boss needs the whole row, so that is enough to hold it in place.
        var behind = Place(kind, 2, 0);
        pusher.Knockback();
        Assert.Equal(new EnemyPosition(1, 1), boss.position);

        behind.Despawn();
        pusher.Knockback();
        // With the row free, both step back once: the boss from row 1 to 0 and the pusher from row
        // 2 to 1, into the row the boss has left.
        Assert.Equal((new EnemyPosition(1, 0), new EnemyPosition(0, 1)), (boss.position, pusher.position));
        Assert.Equal([boss, boss, boss], OwnersOfRow(0));
        Invariants.Check(Game);

        List<Enemy?> OwnersOfRow(int row) =>
            [.. Game.model.aiModel.battlefieldPositions.Where(cell => cell.y == row).Select(cell => cell.Owner(boss.enemyType))];
    }

    [Fact]
    public void TheDukesSizeBluntsHitsAndHePuffsHimselfUpAgain()
    {
        var duke = (DukeBoss)Arena.MeetBoss(BossName.Duke);
        duke.health = 12;
        // The size before the hit decides how much gets through: hits of 3 take 1, then 2, then
        // the full 3, so 12 goes to 11, 9 and 6 as the Duke shrinks to Small.
        foreach (var (health, size) in new[] { (11, "Medium"), (9, "Small"), (6, "Small") })
        {
            Hit(duke, 3);
            Driver.Run(1);
            Assert.Equal(health, duke.health);
            Assert.Equal([size], Enum.GetNames<DukeBoss.DukeSize>().Where(joint => duke.figure[joint].Active));
        }

        PlayRound();
        Assert.Equal((2, true), (Count(EnemyName.Fly), duke.primed));
        // The flies go, so the half heart lost next is the Duke's own; the same round takes him
        // from Small back to Medium.
        RemoveMinions();
        PlayRound();
        Assert.Equal((0.5f, DukeBoss.DukeSize.Medium), (HeartsLost, duke.dukeSize));
    }

    [Fact]
    public void TheDukeCallsPootersOnceAndNothingFromTheFrontRow()
    {
        var duke = (DukeBoss)Arena.MeetBoss(BossName.Duke);
        // At this health one of the two calls brings a pair of pooters and the other a single fly.
        duke.health = 4;
        duke.SpawnFly();
        duke.SpawnFly();
        Assert.Equal((2, 1), (Count(EnemyName.Pooter), Count(EnemyName.Fly)));

        RemoveMinions();
        // From the front row there is no row ahead to spawn into, so the call must leave the board
        // as it was.
        MoveTo(duke, 1, 2);
        duke.SpawnFly();
        Assert.Equal([duke], Game.model.enemies);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(4, 2)]
    public void ThePeeperCursesInsteadOfPrimingWhenWeak(int health, int curses)
    {
        var peeper = Arena.MeetBoss(BossName.Peeper);
        RemoveMinions();
        // The cases sit on either side of the threshold: at 5 it primes, at 4 it curses two tiles
        // and stays unprimed.
        peeper.health = health;
        PlayRound();
        Assert.Equal((curses == 0, curses), (peeper.primed, Cursed));
    }

    [Fact]
    public void ThePeepersEyesDieWithIt()
    {
        var peeper = Arena.MeetBoss(BossName.Peeper);
        Assert.Equal(2, Count(EnemyName.PeepEye));
        Hit(peeper, peeper.health);
        Driver.Run(2);
        // A beaten boss stays in the model's list, so it alone is expected here.
        Assert.Equal([peeper], Game.model.enemies);
    }

    [Fact]
    public void ThePeeperTakesASlowDeathWithItToo()
    {
        var peeper = Arena.MeetBoss(BossName.Peeper);
        Place(EnemyName.BoomFly, 0, 1);
        Hit(peeper, peeper.health);
        // Waits a second longer than the test above, because the boom fly takes its time to die.
        Driver.Run(3);
        Assert.Equal([peeper], Game.model.enemies);
    }

    [Fact]
    public void DuskFleesAndLocksASpellAtFourDamageWithinOneTurn()
    {
        var dusk = Arena.MeetBoss(BossName.Dusk);
        Hit(dusk, 3);
        // The round between the hits starts the damage count afresh: 3 and 3 fall in different
        // turns, so Dusk stays in the front row.
        PlayRound();
        Hit(dusk, 3);
        Assert.Equal((2, 0.5f), (dusk.position.y, HeartsLost));

        // This makes 4 within the turn and sets off the flight to the back row. The hit after it
        // must not lock a second spell.
        Hit(dusk, 1);
        Hit(dusk, 1);
        Driver.Run(2);
        Assert.Equal((0, 1), (dusk.position.y, Game.view.spells.Count(slot => slot.IsDisabled())));
    }

    [Fact]
    public void GibsShedsBlibsUnlessBoogeredAndTurnsRedAtFourHealth()
    {
        var gibs = (GibsBoss)Arena.MeetBoss(BossName.Gibs);
        Assert.Equal(2, Count(EnemyName.GreenBlib));
        RemoveMinions();
        // Leaves exactly 5 health, one above the point where Gibs turns red, and sheds one blib.
        Hit(gibs, gibs.health - 5);
        Driver.Run(1);
        Assert.Equal((1, false), (Count(EnemyName.GreenBlib), gibs.super));

        gibs.Booger(1);
        // The hit to 4 health sheds nothing because of the booger, so the count stays at 1, but
        // the change to red still happens.
        Hit(gibs, 1);
        Driver.Run(1);
        Assert.Equal((1, 3, true), (Count(EnemyName.GreenBlib), gibs.turns, gibs.figure[GibsBoss.RedJelly].Active));
    }

    [Fact]
    public void GibsHealsPrimesShootsAndBudsByTurns()
    {
        var gibs = Arena.MeetBoss(BossName.Gibs);
        RemoveMinions();
        gibs.health = 8;
        PlayRound();
        // Healing adds 2, from 8 to 10, in the same round as the priming; the round after both
        // shoots and buds.
        Assert.Equal((10, true), (gibs.health, gibs.primed));

        PlayRound();
        Assert.Equal((0.5f, 1), (HeartsLost, Count(EnemyName.GreenBlib)));
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(1, 0)]
    public void GibsShootsDownTheMiddleWhateverStandsBeforeTheOtherColumns(int barrierColumn, float heartsLost)
    {
        var gibs = Arena.MeetBoss(BossName.Gibs);
        RemoveMinions();
        var barrier = Game.view.shitView.availableShit[barrierColumn];
        barrier.dropDown(2);
        Driver.Run(2);
        gibs.Prime();
        // The smallest Z any bullet reaches is kept, since bullets are gone by the time the turn
        // ends. If none were seen, this would stay at its huge start value and the comparison
        // would fail.
        var (nearest, goal) = (float.MaxValue, 0f);
        Arena.StartEnemiesTurn();
        Driver.RunUntil(() =>
        {
            var bullets = EnemyPools.Bullets.Node.Children.Where(bullet => bullet.Active).Select(bullet => bullet.Position.Z).ToList();
            nearest = bullets.Append(nearest).Min();
            // The target is the barrier when it stands in the middle and the hero otherwise. It is
            // noted while a bullet flies and kept afterwards.
            goal = bullets.Count > 0 ? (barrierColumn == 1 ? barrier.Node : Game.view.pelkoHurt.Node).Position.Z + 0.1f : goal;
            return Game.events.IsHerosTurn;
        }, 60);
        Assert.Equal(goal, nearest, 0.1f);
        Assert.Equal((heartsLost, barrierColumn == 1 ? 1 : 2), (HeartsLost, barrier.health));
    }
}
