/*
 * Casts attack spells at enemies on the three by three battlefield and checks damage, marks,
 * rewards and movement. Most tests place enemies, then go through CastAt, which holds a spell and
 * hands over to AimSlotAt to tap the slot, choose a column if asked and wait for the cast to
 * finish. Row 2 is the front and row 0 the back. Tests that need the same spell twice, or a
 * cancelled aim, use the smaller steps directly.
 */
using static Pelko.Game.SpellName;

namespace Pelko.Game.Tests;

public sealed class AttackSpellTests : SpellFixture
{
    /// <summary>
    /// More than the spells here deal to a walker, so it survives and its loss of health can be
    /// read off.
    /// </summary>
    private const int Health = 20;

    /// <summary>With item damage 1. The digits are the damage to each cell's walker, back row first, after aiming at the middle.</summary>
    public static TheoryData<SpellName, string> Patterns => new()
    {
        { LilRock, "010 000 000" },
        { Rock, "010 000 000" },
        { MeatHook, "010 000 000" },
        { BigRock, "131 010 000" },
        { PelkoSmash, "000 000 010" },
        { BeeButt, "000 000 010" },
        { Stick, "000 000 010" },
        { DogTooth, "000 000 010" },
        { FishHook, "000 000 010" },
        { Pliers, "000 000 010" },
        { Needle, "000 000 010" },
        { Lemon, "000 000 010" },
        { Number1, "000 000 010" },
        { AttackFly, "000 000 010" },
        { BorfBucket, "000 010 111" },
        { HairBall, "010 010 020" },
        { Brimstone, "030 030 030" },
        { HatPin, "000 000 111" },
        { NailBoard, "000 000 111" },
        { RubberBat, "000 000 111" },
        { Flush, "111 111 111" },
        { MamaShoe, "222 222 222" },
        { MamaFoot, "222 222 222" },
        { MegaBean, "000 000 000" },
        { Pepper, "000 000 000" },
        { MomsPad, "000 000 000" },
    };

    /// <summary>
    /// Adds spells whose effect is no fixed pattern; they have tests of their own below but must
    /// pass the same survival check.
    /// </summary>
    public static TheoryData<SpellName> EverySpell => [.. Patterns.Select(row => (SpellName)row[0]), RockFriends, ExorcismKit, Ecoli];

    [Theory]
    [MemberData(nameof(Patterns))]
    public void DealsItsPatternOfDamage(SpellName spell, string pattern)
    {
        Game.sheet.pelkoBaseInfo.itemDamage = 1;
        // The inner lists are built at once, so all nine walkers stand before the cast and stay at
        // hand for reading their health afterwards. Row 0, the back, comes first, as in the
        // patterns.
        var rows = Enumerable.Range(0, 3).Select(y => Enumerable.Range(0, 3).Select(x => Walker(x, y)).ToList()).ToList();

        CastAt(spell, 1);

        // Each digit is the health lost. Big Rock leaves the middle walker of the back row at 17,
        // which gives 20 - 17 = 3.
        Assert.Equal(pattern, string.Join(' ', rows.Select(row => string.Concat(row.Select(enemy => Health - enemy.health)))));
    }

    [Theory]
    [MemberData(nameof(EverySpell))]
    public void SurvivesAnEmptyColumnAndAWideEnemyAndPutsItsPropsAway(SpellName spell)
    {
        // Stands in column 0, so the cast at column 2 meets an empty column.
        Walker(0, 2);
        CastAt(spell, 2);

        var wide = Walker(1, 0);
        (wide.enemyWidth, wide.boss) = (3, true);
        // Comes after the width is set; from here on the enemy is expected to answer for all three
        // cells of the back row, though its own position is x = 1.
        wide.ChangeOwnership(1, 0, wide);
        CastAt(spell, 2);
        Driver.Run(1);

        // Neither a push nor a pull may shift an enemy that fills the row.
        Assert.Equal((1, 0), (wide.position.x, wide.position.y));
        Assert.All([0, 1, 2], x => Assert.Same(wide, Game.controller.GetGroundEnemy(x, 0)));
        Assert.DoesNotContain(Game.view.spellWand.spellWandDict.Values, prop => prop.Active);
        Assert.DoesNotContain(Game.view.spellAttackView.Node.FindAllBelow<Renderer>(), prop => prop.Node.IsActiveInTree);
        // The camera must be back at the puzzle pose, and below, a spell slot and a tile must
        // offer the pointer a spot again.
        Assert.True(Vector3.Distance(Game.model.cameraPuzzlePosition.position, Game.view.mainCameraView.Position) < 0.01f);
        Assert.NotNull(Driver.FindPointOn(Game.view.spells[0].Node));
        Assert.NotNull(Driver.FindPointOn(Game.board.Tiles().First().Node));
    }

    [Theory]
    [InlineData(BeeButt)]
    [InlineData(Lemon)]
    [InlineData(MomsPad)]
    [InlineData(Pepper)]
    [InlineData(Stick)]
    [InlineData(RubberBat)]
    [InlineData(MegaBean)]
    public void LeavesItsMarkOnTheTarget(SpellName spell)
    {
        // Starts in the front row, so any push back shows as y below 2.
        var target = Place(EnemyName.Fly, 1, 2, health: Health);

        CastAt(spell, 1);

        // Each mark is compared with the full list of spells that leave it, so a case also fails
        // on a mark its spell should not leave. Mega Bean, for one, must poison and push but
        // neither blind nor booger.
        Assert.Equal(spell is BeeButt or MegaBean, target.poison > 0);
        Assert.Equal(spell is Lemon or MomsPad, target.blind > 0);
        Assert.Equal(spell is Pepper, target.IsBoogered);
        Assert.Equal(spell is Pepper or Stick or RubberBat or MegaBean, target.position.y < 2);
    }

    [Theory]
    [InlineData(DogTooth, 0.5f, 0, 0)]
    [InlineData(FishHook, 0, 1, 0)]
    [InlineData(Number1, 0, 0, 1)]
    public void RewardsAHitButNotAMiss(SpellName spell, float hearts, int mana, int moves)
    {
        Walker(1, 2);
        Game.sheet.hitPoints = 1;
        Game.model.mana = Mana.None();
        var movesBefore = Game.model.actionPoints;

        // Column 0 is empty, so this cast misses and the next one hits. The totals below allow for
        // one reward only; paying for the miss too would double them.
        CastAt(spell, 0);
        CastAt(spell, 1);

        Assert.Equal((hearts, mana, moves), (Game.sheet.hitPoints - 1, Game.model.mana.Sum(), Game.model.actionPoints - movesBefore));
    }

    [Fact]
    public void PliersPlantATooth()
    {
        Walker(1, 2);
        // The rows name no tooth, so the one counted below is the planted one.
        Game.board.Lay(".........", ".........", ".........", ".........");
        Game.model.mana = Mana.None();

        CastAt(Pliers, 1);

        Assert.Single(Game.board.TilesWhere(tile => tile.block_type == Block.BlockType.Tooth));
        Assert.Equal(Mana.Of(ManaType.Tooth, 1), Game.model.mana);
    }

    [Fact]
    public void NeedleGrowsAndMamaFootHurtsTheHero()
    {
        var target = Walker(1, 2);
        CastAt(Needle, 1);
        CastAt(Needle, 1);
        // The second cast deals one more than the first: 20 - 1 - 2 = 17.
        Assert.Equal(Health - 1 - 2, target.health);

        CastAt(MamaFoot, 1);
        Assert.Equal(0.5f, HeartsLost);
    }

    [Fact]
    public void RockFriendsDropThreeRocks()
    {
        Enemy[] enemies = [Walker(0, 0), Walker(2, 2)];
        CastAt(RockFriends, 1);
        // Only the sum is checked, so the three rocks may be shared between the two walkers in any
        // way.
        Assert.Equal(3, enemies.Sum(enemy => Health - enemy.health));
    }

    [Fact]
    public void ExorcismStrikesTheHealthiestAndHealsTheRest()
    {
        var (weak, strong) = (Place(EnemyName.Dip, 0, 0, health: 1), Walker(2, 0));
        CastAt(ExorcismKit, 1);
        // The weak one rises from 1 to 3, while the strong one drops from 20 to 11.
        Assert.Equal((3, Health - 9), (weak.health, strong.health));
    }

    [Theory]
    [InlineData("012", "201")]
    [InlineData("01", "21")]
    [InlineData("12", "21")]
    [InlineData("2", "2")]
    public void MeatHookPullsTheLastToTheFront(string rowsBefore, string rowsAfter)
    {
        // Each digit is the row of one enemy, in the same order before and after. With "012" the
        // enemy in row 0 goes to row 2 and the others step back by one, giving "201"; with "01"
        // row 2 is free, so the enemy in row 1 stays put.
        var enemies = rowsBefore.Select(row => Walker(1, row - '0')).ToList();

        CastAt(MeatHook, 1);

        Assert.Equal(rowsAfter, string.Concat(enemies.Select(enemy => enemy.position.y)));
        // The lookup by cell must agree with the positions the enemies hold.
        Assert.All(enemies, enemy => Assert.Same(enemy, Game.controller.GetGroundEnemy(1, enemy.position.y)));
    }

    [Theory]
    [InlineData(true, BossName.Duke, false)]
    [InlineData(false, BossName.Peeper, false)]
    [InlineData(false, BossName.Duke, true)]
    public void EcoliChangesAFlyerAndWhatIsBeneathUnlessABossIsAtStake(bool overBoss, BossName floorBoss, bool changes)
    {
        Walker(0, 0);
        Game.model.bossName = floorBoss;
        Walker(1, 1).boss = overBoss;
        Place(EnemyName.Fly, 1, 1);

        CastAt(Ecoli, 1);

        // A successful change turns the flyer and the enemy beneath it into one, so three enemies
        // become two. The walker at (0, 0) is a bystander.
        Assert.Equal(changes ? 2 : 3, Game.model.enemies.Count);
        Assert.Equal(changes, Game.controller.GetGroundEnemy(1, 1)!.health < Health);
    }

    [Fact]
    public void MeatHookHitsAWideEnemyButLeavesItWhereItStands()
    {
        Game.sheet.pelkoBaseInfo.itemDamage = 1;
        var wide = Walker(1, 0);
        (wide.enemyWidth, wide.boss) = (3, true);
        wide.ChangeOwnership(1, 0, wide);

        // Aims at a column that the enemy only covers with its width; it must still lose 1 health.
        CastAt(MeatHook, 2);

        Assert.Equal((1, 0, Health - 1), (wide.position.x, wide.position.y, wide.health));
    }

    [Theory]
    [InlineData(Flush)]
    [InlineData(MamaFoot)]
    [InlineData(LeakyBattery)]
    public void KillsBySplashDuringAHitOnEveryoneAreCountedOnce(SpellName spell)
    {
        var splasher = new Splasher();
        Game.sheet.trinkets.Add(splasher);
        Game.sheet.pelkoBaseInfo.itemDamage = 1;
        foreach (var cell in Game.model.aiModel.battlefieldPositions)
        {
            // With 1 health, a neighbour's splash is enough to kill, so enemies die while the
            // spell is still working through the field.
            Place(EnemyName.Dip, cell.x, cell.y, health: 1);
        }

        Cast(spell);
        FinishCast();

        Assert.Empty(Game.model.enemies);
        // One kill for each of the nine cells; an enemy killed by splash and then struck again
        // must not add a tenth.
        Assert.Equal(9, splasher.Kills);
    }

    [Fact]
    public void TheFlyStingsAgainOnlyInColumnsThatItHit()
    {
        var stung = Walker(0, 0);
        Hold(AttackFly);
        AimSlotAt(0);
        AimSlotAt(2);
        // Placed after the cast at column 2 went through empty, so that column counts as missed
        // although it now holds an enemy.
        var spared = Walker(2, 0);

        Game.events.SetEvent(new AttackFlyEvent([.. Game.sheet.spells]));
        Arena.Settle();

        Assert.Equal((Health - 2, Health), (stung.health, spared.health));
    }

    [Fact]
    public void PuzzleFlickThrowsHalfOfTheTilesOfAType()
    {
        Walker(1, 2);
        Game.board.Lay("B.......B", "....B....", ".........", "B.......B");
        Cast(PuzzleFlick);

        TapTile(0, 0);

        // The board holds five tiles of the tapped type, and half of them, rounded down, is 2.
        Assert.Equal(2, Assert.IsType<FlickCombo>(Assert.Single(Game.model.combos)).amount);
        Driver.RunUntil(Game.events.Is<SelectColumnEvent>);
    }

    [Fact]
    public void CancellingTheAimGivesBackWhatWasPaid()
    {
        Walker(1, 2);
        var spell = Hold(Rock);
        (spell.cost, spell.costModifier) = (Mana.Of(ManaType.Bone, 4), Mana.Of(ManaType.Bone, -1));
        Game.model.mana = Mana.Of(ManaType.Bone, 5);
        TapSlot(0);
        // The price is 4 - 1 = 3, leaving 5 - 3 = 2. The refund must follow the reduced price, or
        // the total below would not return to 5.
        Assert.Equal(2, Game.model.mana.Sum());

        TapCancel();
        FinishCast();

        Assert.Equal(Mana.Of(ManaType.Bone, 5), Game.model.mana);
        Assert.False(Game.view.castWhereSignView.IsShowing);
    }

    private Enemy Walker(int x, int y) => Place(EnemyName.Dip, x, y, health: Health);

    private void CastAt(SpellName spell, int column)
    {
        Hold(spell);
        AimSlotAt(column);
    }

    private void AimSlotAt(int column)
    {
        TapSlot(0);
        // Spells that need no column skip this step, and the column passed in is then ignored.
        if (Game.events.Is<SelectSpellColumn>())
        {
            TapColumn(column);
        }

        Assert.True(Game.events.Is<AttackSpellEvent>());
        FinishCast();
    }

    private sealed class Splasher : TrinketElement
    {
        public int Kills { get; private set; }

        /// <summary>
        /// More than the 1 health of the enemies in the splash test.
        /// </summary>
        public override float Splash() => 2;

        public override void OnKill() => Kills++;
    }
}
