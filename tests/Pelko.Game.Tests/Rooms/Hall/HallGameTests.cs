/*
 * Plays the cups, the wheel and the exits of the hall by clicks and checks what ends up on the
 * hero's sheet. The prize tests enter at a station through HallTest, fix the random draws with
 * Rig, click, let the hall come to rest and compare the result with the starting values. The
 * others cover a purse that is too small, an arrow tapped during a paid game, and the change from
 * the hall to the next floor.
 */
using static Pelko.Game.GamblingModel;

namespace Pelko.Game.Tests;

public sealed class HallGameTests : HallTest
{
    [Theory]
    [InlineData(0.9f, 0, 0, 0, 0)]
    [InlineData(0.4f, 1, 4, 0, 0)]
    [InlineData(0.6f, 1, 6, 0, 0)]
    [InlineData(0.6f, 0, 0, 1, 0)]
    [InlineData(0.2f, 0, 0, 0, 1)]
    public void TheCupsPayWhatWasRolled(float roll, int index, int coins, int soulHearts, int trinkets)
    {
        // Hold without names empties the trinket slots, so a won trinket finds room and the count
        // starts from zero.
        Enter(CupStation, app => Hold(app));
        var cups = Hall.cupGamble.cups.ToArray();
        var nodes = World.NodeCount;
        Visit.PayAndWatchTheShuffle();
        Assert.Equal(cups, Hall.cupGamble.cups);

        Rig(roll, index);
        Driver.Click(cups[0]);
        Visit.RunToRest();

        // A game costs 5, so a roll of 0.6 with index 1 ends at Purse - 5 + 6, one coin up.
        Assert.Equal((Purse - 5 + coins, soulHearts, trinkets), (Sheet.coins, (int)Sheet.soulHearts, Sheet.trinkets.Count));
        Assert.Equal(Sheet.coins.ToString(), Visit.App.view.coinCount.Text);
        Assert.True(Hall.cupGamble.readyToPlay);
        Assert.Equal(nodes, World.NodeCount);
    }

    [Fact]
    public void ATrinketWonWithFullSlotsReplacesTheChosenOne()
    {
        Enter(CupStation, FillTrinketSlots, width: 960);
        // Index 2 is what makes the prize validTrinkets[2]. All four slots are taken, so the win
        // waits for the choice made in ReplaceTrinket.
        Rig(0.1f, index: 2);
        Visit.PayAndWatchTheShuffle();
        Driver.Click(Hall.cupGamble.cups[1]);
        ReplaceTrinket(3);

        Assert.Equal(Visit.App.model.trinketModel.validTrinkets[2], Sheet.trinkets[3].enumName);
        Assert.True(Hall.cupGamble.readyToPlay);
    }

    /// <summary>The log tells the coins shown on entering and after a coin prize, and names any other prize.</summary>
    [Theory]
    [InlineData(0, 20, 0, 0, 0, 0, 0, null)]
    [InlineData(1, 0, 1, 0, 0, 0, 0, "Dexterity")]
    [InlineData(2, 0, 0, 1, 0, 0, 0, "PuzzlePower")]
    [InlineData(3, 0, 0, 0, 1, 0, 0, "Luck")]
    [InlineData(4, 0, 0, 0, 0, 1, 0, "ItemPower")]
    [InlineData(5, 0, 0, 0, 0, 0, 1, "Health")]
    public void TheWheelPaysTheSliceUnderItsPointerOnce(
        int slice, int coins, int moves, int puzzle, int luck, int item, int hearts, string? reward)
    {
        using var log = new LogLines();
        Enter(WheelStation, app => app.sheet.hitPoints = 1);
        // The empty with expression copies the record, so stat changes made in place cannot move
        // this baseline.
        var before = Sheet.pelkoBaseInfo with { };
        Rig(0, slice);
        Driver.Click(Hall.wheelSpin);
        // The second click must neither charge again nor add a prize, which is why 15 coins are
        // taken off once below.
        Driver.Click(Hall.wheelSpin);
        Visit.RunToRest();

        var now = Sheet.pelkoBaseInfo;
        Assert.Equal(Purse - 15 + coins, Sheet.coins);
        Assert.Equal(
            (before.dexterity + moves, before.puzzleDamage + puzzle, before.luck + luck, before.itemDamage + item),
            (now.dexterity, now.puzzleDamage, now.luck, now.itemDamage));
        Assert.Equal(before.hitPoints + hearts, now.hitPoints);
        // The health prize raises the maximum by one and also heals fully; any other prize leaves
        // the single hit point set on entering.
        Assert.Equal(hearts > 0 ? now.hitPoints : 1, Sheet.hitPoints);
        // The pointer is at the top, so the winning slice is the one whose Up vector reaches
        // highest.
        Assert.Equal(slice, Hall.wheelView.statSlices.Index().MaxBy(spoke => spoke.Item.Up.Y).Index);

        int[] counts = coins > 0 ? [Purse, Sheet.coins] : [Purse];
        var shown = log.Texts.Where(line => line.StartsWith("updating coins to ")).Distinct();
        Assert.Equal(counts.Select(count => $"updating coins to {count}"), shown);
        Assert.Equal(reward is null ? [] : [$"{reward} is the reward"], log.Texts.Where(line => line.EndsWith(" is the reward")));
    }

    [Theory]
    [InlineData(CupStation, 4)]
    [InlineData(WheelStation, 14)]
    public void NothingIsPlayedOnCredit(int station, int coins)
    {
        // Both amounts are one coin short: the cups cost 5 and the wheel 15. An arrow that still
        // takes taps shows that no game began.
        Enter(station, app => app.sheet.coins = coins);
        Driver.Click(station == CupStation ? Hall.cupGamble : Hall.wheelSpin);

        Assert.Equal(coins, Sheet.coins);
        Assert.True(Hall.gamblingCameraView.leftArrow.TakesTaps);
    }

    [Fact]
    public void AnArrowThatIsFoldingAwayDoesNotLeaveAPaidGame()
    {
        Enter(CupStation);
        Driver.Click(Hall.cupGamble);
        Driver.Click(Hall.gamblingCameraView.leftArrow);

        Assert.True(Visit.App.events.Is<CupGameEvent>());
    }

    [Theory]
    [InlineData(CupStation, 1280)]
    [InlineData(ShopStation, 960)]
    public void EitherExitLeadsToTheNextFloorWithTheSameHero(int station, int width)
    {
        Enter(station, width: width);
        var hero = Sheet;
        Assert.Contains(Visit.App.view.guiSide.Node, Graphics.Warmed);
        var views = Visit.App.view.spells;
        var readyIcons = hero.spells
            .Select((spell, slot) => views[slot].spellIcon.Mesh.PictureWith(SpellIconMaterialManager.IconOf(spell, active: true))!)
            .ToHashSet();
        // Assert.Superset takes the expected subset first, so the ready icons must all be among
        // the warmed pictures, which may hold more.
        Assert.Superset(readyIcons, Graphics.WarmedPictures.ToHashSet());
        Assert.All(readyIcons, icon => Assert.Contains('#', icon.Name));
        Driver.Click((station == CupStation ? Hall.gamblingCameraView.leftArrow : Hall.gamblingCameraView.rightArrow).exit);
        // This tap comes after the exit was taken. The full purse checked below shows that it
        // started no game and bought nothing.
        Driver.Click(station == CupStation ? Hall.cupGamble.Node : Hall.shop.GetPickup(0)!);
        Driver.Await<IdleEvent>(30);

        var app = Assert.Single(World.FindAll<PelkoApplication>());
        Assert.Single(World.FindAll<GUISide>());
        Assert.Same(hero, app.sheet);
        Assert.Equal((2, Purse), (hero.currentFloor, hero.coins));
        Assert.Null(app.view.gamblingView);
        var boxes = app.view.boxes;
        // The sets must be equal, so a node of the hall that stayed in Warmed would fail the test.
        Assert.Equal(
            new[] { boxes.levels[2].Node, boxes.treasureRoom.Node, boxes.shopRoom.Node, app.board.Node }.ToHashSet(),
            Graphics.Warmed.ToHashSet());
        Assert.Empty(Graphics.WarmedPictures);
    }

    [Fact]
    public void TheHallOpenedByItselfCanBeWalkedThrough()
    {
        // Enter is not called here, so the test owns its driver and the base Dispose finds none to
        // release.
        using var driver = new Driver();
        PelkoGame.Launch(new LaunchSettings(SceneNames.Hall));
        driver.Run(1);
        var hall = World.Find<GamblingView>()!;
        driver.Click(hall.wheelSpin);
        for (var tap = 0; tap < 2; tap++)
        {
            driver.Click(hall.gamblingCameraView.rightArrow);
            driver.Run(1.1f);
        }

        driver.Await<IdleEvent>(30);
        Assert.Empty(driver.Errors);
    }
}
