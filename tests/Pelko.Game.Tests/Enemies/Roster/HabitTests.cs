/*
 * Pins down the behaviour of single kinds as the hero would meet it: the rounds in which they
 * prime and strike, how much of a hit they take, and what they leave, steal, heal or dodge. The
 * theories run one script over many kinds, while the facts set up a small scene for one trick.
 * Scenes advance by PlayRound or by calling an enemy's method directly, and several depend on the
 * state that the previous step left, so their order matters.
 */
using static Pelko.Game.Enemy.AttackImmunity;
using static Pelko.Game.EnemyName;

namespace Pelko.Game.Tests;

/// <summary>The tricks of the tados, drifters, spitters, side-steppers and the meat golem.</summary>
public sealed class HabitTests : EnemyTest
{
    /// <summary>
    /// Evaluated anew at each read, so it reflects the room as it is at the assertion and not as it
    /// was set up.
    /// </summary>
    private IEnumerable<EnemyName> Kinds => Game.model.enemies.Select(enemy => enemy.enemyName);

    /// <summary>A letter a round: "A" if it hurt the hero, else "P" if it ended primed, else "-".</summary>
    [Theory]
    [InlineData(Tado, 1, "-PAP")]
    [InlineData(Leechling, 0, "PA-PA")]
    [InlineData(Hopper, 0, "PAPA")]
    [InlineData(Longit, 1, "-PAP")]
    [InlineData(Butthead, 0, "PAPA")]
    [InlineData(Host, 0, "PA-PA")]
    [InlineData(Hanger, 0, "PAPA")]
    [InlineData(PeepEye, 0, "-PA-P")]
    [InlineData(GreenBlobby, 0, "PAPA")]
    [InlineData(RedBlobby, 0, "-PAP")]
    [InlineData(BlackBlobby, 0, "-PA-")]
    [InlineData(DigDig, 0, "PAPA")]
    [InlineData(Burfer, 0, "PAPA")]
    public void EachKindKeepsItsRhythmFromFurtherBack(EnemyName kind, int row, string rhythm)
    {
        var enemy = Place(kind, 1, row);
        // The letters themselves are ignored here; the string only sets how many rounds to play.
        // Select is lazy, so the rounds run when Concat reads the sequence below, and reading it
        // twice would play them twice.
        var played = rhythm.Select(_ =>
        {
            // Refilled before each round so that HeartsLost tells of this round alone and the
            // damage does not add up over the rhythm.
            Game.sheet.hitPoints = FullHearts;
            PlayRound();
            return HeartsLost > 0 ? 'A' : enemy.primed ? 'P' : '-';
        });
        Assert.Equal(rhythm, string.Concat(played));
    }

    [Theory]
    [InlineData(Tado, new[] { 3, 3 }, new[] { 3, 3 })]
    [InlineData(Longit, new[] { 3, 5, 1 }, new[] { 3, 2, 1 })]
    [InlineData(GreenBlobby, new[] { 5, 2 }, new[] { 0, 2 })]
    [InlineData(Host, new[] { 5, 5 }, new[] { 0, 0 })]
    [InlineData(ManaWisp, new[] { 9, 9 }, new[] { 0, 0 })]
    [InlineData(PeepEye, new[] { 9, 9 }, new[] { 0, 0 })]
    public void EachKindTakesHitsInItsOwnWay(EnemyName kind, int[] hits, int[] wounds)
    {
        var enemy = Place(kind, 1, 1, health: 9);
        // Hits build on one another, as the enemy is not replaced between them: Longit goes from 9
        // to 6, then loses 2 of the 5 dealt and stands at 4, then at 3. The second's run after
        // each hit lets its reaction play before the next one.
        foreach (var (hit, wound) in hits.Zip(wounds))
        {
            var before = enemy.health;
            enemy.Hurt(hit, SuperAttack);
            Driver.Run(1);
            Assert.Equal(wound, before - enemy.health);
        }
    }

    [Theory]
    [InlineData(Tado, new[] { Hopper })]
    [InlineData(Greedling, new EnemyName[0])]
    [InlineData(Leechling, new EnemyName[0])]
    [InlineData(Butthead, new EnemyName[0])]
    public void OnlyTheTadoLeavesSomethingWhenKilled(EnemyName kind, EnemyName[] left)
    {
        Place(kind, 0, 1).Kill();
        Assert.Equal(left, Kinds);
    }

    [Fact]
    public void ASquashedButtheadLeavesAPrimedDipInFront()
    {
        var butthead = Place(Butthead, 0, 0);
        // Removal followed by OnDeath takes the place of Kill, after which a Butthead leaves
        // nothing. The dip is expected at row 2, two rows ahead of where the Butthead stood.
        butthead.RemoveEnemy();
        butthead.OnDeath();
        Assert.True(Game.controller.GetGroundEnemy(0, 2) is { enemyName: Dip, primed: true });
    }

    [Fact]
    public void AGreedlingTakesACoinAndALeechlingOrABlackBlobbyTakesTheMana()
    {
        Game.sheet.coins = 3;
        Place(Greedling, 0, 2, primed: true);
        Place(Leechling, 2, 0, primed: true);
        PlayRound();
        Assert.Equal(2, Game.sheet.coins);

        // Mana is refilled to 3 of each before either drain, so a sum of 0 is the work of that
        // drain alone: first a round with the Leechling, then a hit on a fresh BlackBlobby with no
        // round played.
        Action[] drains = [PlayRound, () => Place(BlackBlobby, 1, 0).Hurt(1, SuperAttack)];
        foreach (var drain in drains)
        {
            Game.controller.UpdateMana(Mana.Each(_ => 3), updateSpells: false);
            drain();
            Assert.Equal(0, Game.model.mana.Sum());
        }
    }

    [Fact]
    public void AStruckLongitLosesItsPrimeAndStandsUpForFree()
    {
        var longit = Place(Longit, 1, 2, primed: true);
        longit.Hurt(1, SuperAttack);
        Assert.Equal((true, false), (longit.passthrough, longit.primed));
        // A single round both raises it and primes it again, so standing up does not use up its
        // action.
        PlayRound();
        Assert.Equal((false, true), (longit.passthrough, longit.primed));
    }

    [Fact]
    public void AManaWispDiesOnlyToItsOwnTile()
    {
        var wisp = (ManaWispEnemy)Place(ManaWisp, 1, 1);
        // The other block types are all tried first, and the wisp has to outlive them before its
        // own type is matched.
        Enum.GetValues<Block.BlockType>().Except([wisp.blockType]).ToList().ForEach(wisp.MadeCombo);
        Assert.Single(Kinds);
        wisp.MadeCombo(wisp.blockType);
        Assert.Empty(Kinds);
    }

    [Fact]
    public void AHostHoldsItsFireUnderAFlyerAndIsOpenAfterItsShot()
    {
        var host = Place(Host, 1, 0, primed: true, health: 3);
        // The flyer shares the host's cell, in the air above it. While it is there the host stays
        // primed without shooting; once it is gone, the next round costs half a heart and the hit
        // of 2 then counts in full, 3 to 1.
        var flyer = Place(Pooter, 1, 0);
        PlayRound();
        Assert.Equal((0, true), (HeartsLost, host.primed));

        flyer.Kill();
        PlayRound();
        host.Hurt(2, SuperAttack);
        Assert.Equal((0.5f, 1), (HeartsLost, host.health));
    }

    [Fact]
    public void AMeatGolemMendsWithEachActionAndWindsEvenADodgingHero()
    {
        var golem = Place(MeatGolem, 1, 2, health: 1);
        Game.sheet.pelkoRoundModifiers.nextAttackDodgeChance = 1;
        Arena.StartEnemiesTurn();
        // Stops inside the enemies' turn, as soon as the modifier reaches -1. The certain dodge
        // keeps the hearts whole, yet the action point is still lost, and by then the golem has
        // mended from 1 to 3.
        Driver.RunUntil(() => Game.model.actionPointModifier == -1, 20);
        Assert.Equal((3, 0), (golem.health, HeartsLost));
    }

    [Fact]
    public void ALarryFogsItsCellWhenWoundedAndNeverStepsOffTheField()
    {
        var larry = (LarryEnemy)Place(Larry, 0, 1, primed: true);
        PlayRound();
        Assert.Equal(0.5f, HeartsLost);

        // Column 0 is the left edge, so this step must leave Larry where it is; the fog found at
        // (0, 1) after the kill confirms it.
        larry.moveDirection = SideStepperEnemy.MoveDirection.Left;
        larry.MoveToSide();
        larry.Kill();
        Assert.IsType<FogBFEffect>(Game.model.aiModel.EffectAt(0, 1));
    }

    [Fact]
    public void APeepEyeDodgesBySwappingPlaces()
    {
        var (eye, dip) = (Place(PeepEye, 0, 1), Place(Dip, 1, 1));
        eye.Kill();
        Assert.Equal((dip, eye), (Game.controller.GetGroundEnemy(0, 1), Game.controller.GetGroundEnemy(1, 1)));
    }

    [Fact]
    public void ARedBlobbyShieldsABareCellAndAnArsemouthSummonsFromItsFog()
    {
        Place(Arsemouth, 0, 0);
        PlayRound();
        Place(RedBlobby, 2, 0);
        PlayRound();
        Assert.Single(Game.model.aiModel.battlefieldPositions, cell => Game.model.aiModel.EffectAt(cell.x, cell.y) is BloodShieldBFEffect);
        // The Dip comes last, behind the blobby that was placed between the rounds, so it was
        // summoned in the second round and not in the first.
        Assert.Equal([Arsemouth, RedBlobby, Dip], Kinds);
    }

    [Fact]
    public void DigDigsDieOnlyWhenAllAreHidden()
    {
        var (first, second) = (Place(DigDig, 0, 0), Place(DigDig, 2, 0));
        first.Hurt(9, SuperAttack);
        PlayRound();
        Assert.True(first.passthrough);
        PlayRound();
        // These rounds bring the first DigDig up again, which is why felling the second does not
        // yet end them both. The last hit puts the first down while the second is still hidden,
        // and both go.
        PlayRound();
        second.Hurt(9, SuperAttack);
        Assert.Equal(2, Kinds.Count());

        first.Hurt(1, SuperAttack);
        Assert.Empty(Kinds);
    }

    [Fact]
    public void ABurferHealsOnlyItsNeighboursAndThenTakesCover()
    {
        var burfer = Place(Burfer, 1, 0);
        var (beside, diagonal) = (Place(Butthead, 0, 0, health: 1), Place(Butthead, 2, 1, health: 1));
        PlayRound();
        Assert.Equal((2, 1), (beside.health, diagonal.health));

        PlayRound();
        // Column 0 is taken by a Butthead, so the burfer moves to column 2, behind the other one
        // at (2, 1). The line after checks that its node has arrived there at full size.
        Assert.Equal((burfer, null), (Game.controller.GetGroundEnemy(2, 0), Game.controller.GetGroundEnemy(1, 0)));
        Assert.Equal((1.25f, Vector3.One), (burfer.Node.Position.X, burfer.Node.LocalScale));
    }
}
