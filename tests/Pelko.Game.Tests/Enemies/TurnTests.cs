/*
 * Checks the enemies' turn as a sequence: moving, priming, attacking, and handing over to a new
 * round. Some tests play full rounds, while others start the turn and step the driver into the
 * attack, so that a blow can land halfway through. Hearts lost, primed flags and the logged event
 * names show whether each step ran, and ran once.
 */
namespace Pelko.Game.Tests;

public sealed class TurnTests : EnemyTest
{
    [Fact]
    public void AWalkerAdvancesPrimesAndBitesAndBoogersCostItTurns()
    {
        var dip = Place(EnemyName.Dip, 1, 1);
        PlayRound();
        Assert.Equal((2, false), (dip.position.y, dip.primed));
        PlayRound();
        Assert.True(dip.primed);

        // The booger uses up the round in which the primed dip would have bitten; it stays primed
        // and bites in the next one.
        dip.Booger(1);
        PlayRound();
        Assert.Equal((0, 0), (HeartsLost, dip.boogerCounter));
        PlayRound();
        Assert.Equal((0.5f, false), (HeartsLost, dip.primed));
    }

    [Fact]
    public void ACornDipBitesEveryTurn()
    {
        // Two rounds cost a whole heart at half a heart a bite, so no round goes to priming.
        Place(EnemyName.CornyDip, 1, 2);
        PlayRound();
        PlayRound();
        Assert.Equal(1, HeartsLost);
    }

    [Theory]
    [InlineData(false, 1, 2)]
    [InlineData(true, 1, 3)]
    [InlineData(true, 2, 4)]
    [InlineData(true, 4, 6)]
    public void OnlySoManyPrimeAtOnce(bool hasBeatenFloorOne, int floor, int limit)
    {
        (Game.model.progression.unlocks[(int)Unlocks.PelkoTheNimble], Game.sheet.currentFloor) = (hasBeatenFloorOne, floor);
        var pooters = Game.model.aiModel.battlefieldPositions[..6].ConvertAll(cell => Place(EnemyName.Pooter, cell.x, cell.y));
        Arena.PlayEnemiesTurn();
        // Comparing with the first pooters placed checks which ones prime as well as how many.
        Assert.Equal(pooters[..limit], pooters.Where(pooter => pooter.primed));
    }

    /// <summary>
    /// A dodge is settled before the barrier: with both available the barrier keeps its 2, while
    /// without the dodge it drops to 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1.5f, 0)]
    [InlineData(false, 2, 0, 1)]
    [InlineData(true, 2, 0, 2)]
    public void AHitIsDodgedOrBlockedOrTaken(bool dodges, int barrierHealth, float lost, int barrierLeft)
    {
        var barrier = Game.view.shitView.availableShit[0];
        if (barrierHealth > 0)
        {
            barrier.dropDown(barrierHealth);
            Driver.Run(2);
        }
        Game.sheet.pelkoRoundModifiers.nextAttackDodgeChance = dodges ? 1 : 0;
        var pooter = Place(EnemyName.Pooter, 0, 0, primed: true);
        (pooter.berserk, pooter.championType) = (true, Enemy.ChampionType.FullHeart);
        Arena.PlayEnemiesTurn();
        Assert.Equal((lost, barrierLeft), (HeartsLost, barrier.health));
    }

    [Theory]
    [InlineData(0.3f, 1, 0)]
    [InlineData(0.9f, 1, 0)]
    [InlineData(0.9f, 3, 0.5f)]
    public void TheTurnGoesOnWhenAnAttackerIsStruckOrKilledOnItsWay(float after, int health, float lost)
    {
        // The unprimed dip keeps the room occupied once the fly dies and adds no damage of its
        // own.
        Place(EnemyName.Dip, 0, 0);
        var fly = Place(EnemyName.Fly, 1, 2, primed: true, health);
        Arena.StartEnemiesTurn();
        Driver.RunUntil(Game.events.Is<EnemiesAttackEvent>, 10);
        Driver.Run(after);
        // A fly with 1 health dies and takes nothing, while one with 3 survives and still bites
        // for half a heart.
        fly.Hurt(1, Enemy.AttackImmunity.SuperAttack);
        Arena.RunToNewRound();
        Assert.Equal(lost, HeartsLost);
    }

    /// <summary>An attack that loses its end holds up the turn; one that ends twice plays a later step of it twice.</summary>
    [Theory]
    [InlineData(EnemyName.WillOWisp, 0)]
    [InlineData(EnemyName.WillOWisp, 1)]
    [InlineData(EnemyName.WillOWisp, 9)]
    [InlineData(EnemyName.ManaWisp, 1)]
    [InlineData(EnemyName.Larry, 0)]
    [InlineData(EnemyName.Larry, 1)]
    [InlineData(EnemyName.Larry, 9)]
    public void AWispOrALarryEndsItsAttackWhateverBefallsIt(EnemyName kind, int blow)
    {
        var attacker = Place(kind, 1, 2, primed: true, health: 4);
        using var log = new LogLines();
        Arena.StartEnemiesTurn();
        Driver.RunUntil(Game.events.Is<EnemiesAttackEvent>, 10);
        Driver.Run(0.9f);
        attacker.Hurt(blow, Enemy.AttackImmunity.SuperAttack);
        Arena.RunToNewRound();
        // Settling past the new round gives a late second ending time to reach the log, where it
        // would break the single count of a step.
        Arena.Settle();

        string[] once = [nameof(EnemiesUnboogerEvent), nameof(EnemiesPrimeEvent), nameof(EndEnemiesTurnEvent), nameof(NewRoundDelay)];
        Assert.All(once, step => Assert.Single(log.Texts, step));
    }
}
