/*
 * Plays the enemies' special habits through to effects that can be measured: position, health,
 * hearts lost, board tiles or figure parts. Each test places its enemies on named squares, then
 * either plays whole rounds or enemy turns through the fixture, or calls Hurt, Booger, Kill or Act
 * directly to isolate one rule. Turns change shared game state, so the order of placing, acting
 * and reading matters within a test.
 */
using static Pelko.Game.Enemy.AttackImmunity;
using static Pelko.Game.EnemyName;

namespace Pelko.Game.Tests;

public sealed class WalkerTrickTests : EnemyTest
{
    [Fact]
    public void ABoomFlyShuttlesAndNeverLeavesTheGrid()
    {
        var fly = Place(BoomFly, 1, 1);
        // The query is lazy: a round is played each time ToList asks for an element, so the rounds
        // run in order and each value is the row after its own round.
        var rows = Enumerable.Range(0, 6).Select(_ =>
        {
            PlayRound();
            return fly.position.y;
        });
        Assert.Equal([2, 2, 2, 1, 0, 1], rows.ToList());

        // The plan is made on one square and the fly is then moved by hand, so Act meets a plan
        // that no longer fits and must report false.
        fly.PlanNextMove();
        fly.UpdatePosition(Game.model.aiModel.battlefieldPositionIndex[1, 2], 0);
        Assert.False(fly.Act());
    }

    [Fact]
    public void AFlipperTurnsOnlyWhenWounded()
    {
        var flipper = Place(Flipper, 1, 1, health: 9);
        // The hits add up. From 9, a spell hit is absorbed; the first puzzle hit wounds to 8 and
        // switches the resistance, so the second is absorbed; the super attack wounds to 7 and
        // switches it back.
        flipper.attackImmunity = ReduceSpellDamage;
        (Enemy.AttackImmunity Source, int Health, Enemy.AttackImmunity Resists)[] hits =
        [
            (ReduceSpellDamage, 9, ReduceSpellDamage),
            (ReducePuzzleDamage, 8, ReducePuzzleDamage),
            (ReducePuzzleDamage, 8, ReducePuzzleDamage),
            (SuperAttack, 7, ReduceSpellDamage),
        ];
        foreach (var (source, health, resists) in hits)
        {
            flipper.Hurt(1, source);
            Assert.Equal((health, resists), (flipper.health, flipper.attackImmunity));
        }
    }

    [Fact]
    public void ABoneyWithAnExtraMoveStillHasTwoActions()
    {
        var boney = Place(BlueBoney, 1, 1);
        boney.SetChampion(Enemy.ChampionType.ExtraMove);
        boney.Init();
        Assert.Equal((2, Imposter), (boney.turns, boney.enemyName));
    }

    [Fact]
    public void AHorneyPunishesSpellsAndAGadrosItsDeath()
    {
        var horney = Place(Horney, 0, 0);
        horney.Hurt(1, ReducePuzzleDamage);
        // Two spell hits land, yet the total loss expected is half a heart, so the punishment is
        // paid once.
        horney.Hurt(9, ReduceSpellDamage);
        horney.Hurt(9, ReduceSpellDamage);
        var gadros = Place(Gadros, 1, 0);
        gadros.Kill();
        gadros.timeToDie();
        Assert.Equal((0.5f, -1), (HeartsLost, Game.model.actionPointModifier));
    }

    [Fact]
    public void OnlyASquashUnmasksAMaskedImposter()
    {
        Place(MaskedImposter, 0, 0).Kill();
        Game.controller.aiController.DeleteEnemy(Place(MaskedImposter, 1, 0), destroy: true, skipOnDeath: false);
        Assert.IsType<ImposterEnemy>(Assert.Single(Game.model.enemies));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATaderHealsAndWhisksTheBoardUnlessABarrierIsInTheWay(bool shielded)
    {
        if (shielded)
        {
            Game.view.shitView.availableShit[1].dropDown(3);
        }
        Game.controller.AddCurse(3);
        Driver.Run(2);
        // The curses have had two seconds to settle, so any later difference in this copy comes
        // from the enemies' turn.
        var before = Game.board.Types().Cast<Block.BlockType>().ToList();
        var tader = Place(Tader, 1, 2, primed: true, health: 1);
        Arena.PlayEnemiesTurn();
        Assert.Equal((2, shielded), (tader.health, before.SequenceEqual(Game.board.Types().Cast<Block.BlockType>())));
    }

    [Fact]
    public void AWalkingCultistDarkensASquareWhenItCannotAdvance()
    {
        // The range end is exclusive, so cells 3, 4 and 5 get a stone.
        Game.model.aiModel.battlefieldPositions[3..6].ForEach(cell => Place(Stone, cell.x, cell.y));
        Place(WalkingCultist, 1, 0);
        Arena.PlayEnemiesTurn();
        Assert.Equal(4, Gooed);
    }

    [Fact]
    public void APileWearsDownAndRegrowsWhileAStoneIgnoresEverything()
    {
        Game.sheet.currentFloor = 2;
        var (pile, stone) = (Place(Shit, 0, 0), Place(Stone, 1, 0));
        pile.Booger(1);
        Assert.Equal((1, 0, true), (pile.health, pile.boogerCounter, pile.figure["state3"].Active));
        // Five added to 1 stops at 3, and three boogers then remove the pile.
        pile.AddHealth(5);
        Assert.Equal((3, true), (pile.health, pile.figure["state1"].Active));

        pile.Booger(3);
        stone.Booger(3);
        stone.Hurt(9, SuperAttack);
        Assert.Equal([stone], Game.model.enemies);
        Assert.Single(["stone1-ch2", "stone2-ch2"], look => stone.figure[look].Active);
    }
}
