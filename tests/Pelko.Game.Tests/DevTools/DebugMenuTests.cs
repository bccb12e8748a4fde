/*
 * Drives the developer menu of a running battle by its button labels and checks the game state
 * each command leaves behind. Menu issues commands and clicks, Driver lets the game run or waits
 * for an event, and Game is read for the result. Tests usually finish with AssertPlayable, which
 * requires the fight to come to rest without errors. Some send notifications straight to the game
 * instead, to try commands at moments when they must be refused.
 */
namespace Pelko.Game.Tests;

public sealed class DebugMenuTests : DebugTest
{
    /// <summary>
    /// Maps a command to a reader of the state it must change. A reader needs a result that Equals
    /// compares usefully: the board is joined into a string because a sequence would be compared by
    /// reference, not by content.
    /// </summary>
    private static readonly Dictionary<string, Func<object>> Changed = new()
    {
        ["Random spell"] = () => Game.sheet.spells[0],
        ["Full mana"] = () => Game.model.mana.All(count => count == Mana.Limit),
        ["999 coins"] = () => Game.sheet.coins,
        ["Make a champion"] = () => Game.model.enemies.Count(enemy => enemy.championType != Enemy.ChampionType.NotAChampion),
        ["Heart combo"] = () => Game.sheet.soulHearts,
        ["Lay 4 bones"] = () => string.Join(' ', Game.board.Types().Cast<Block.BlockType>()),
        ["Fly camera on/off"] = () => Game.view.mainCameraView.Get<SceneCameraMovement>().Enabled,
    };

    [Fact]
    public void CheatsActAndLeaveTheFightPlayable()
    {
        foreach (var command in Changed.Keys.Concat(["Random stat", "Pee combo", "Reduce charges", "Lay 4 poops", "Lay 7 teeth"]))
        {
            // Commands without a reader get null here and are checked just for closing the menu
            // and leaving the fight playable.
            var read = Changed.GetValueOrDefault(command);
            var before = read?.Invoke();
            Menu.Command(command);
            Assert.False(Game.view.menuDebugView.Active);
            Assert.True(read is null || !Equals(before, read()), command);
        }
        AssertPlayable();
    }

    [Theory]
    [InlineData("Bone combo")]
    [InlineData("Tooth combo")]
    [InlineData("Booger combo")]
    [InlineData("Poop combo")]
    public void ALargeComboIsPlayedOut(string command)
    {
        Menu.Command(command);
        // Without this check the loop below could exit at once and the test would pass though no
        // combo had been played.
        Assert.False(Game.events.IsHerosTurn);
        for (var press = 0; press < 60 && !Game.events.IsHerosTurn && !Game.room.cleared; press++)
        {
            Driver.Run(1);
            // A combo may stop to ask for a column, and play does not go on until one is pressed.
            // The limit of 60 rounds turns a stuck combo into a failure instead of a hang.
            if (Game.events.Is<SelectColumnEvent>())
            {
                Driver.PressColumn(Game, 1);
            }
        }
        Assert.True(Game.events.IsHerosTurn || Game.room.cleared);
    }

    [Fact]
    public void OpeningTwiceStillReturnsTheCamera()
    {
        Driver.Run(2);
        // Read before the first opening. If the second opening took the already moved camera as
        // the place to return to, the comparison at the end would fail.
        var place = Game.view.mainCameraView.Position;
        Menu.Open();
        Menu.Command("Boss");
        Menu.Click("Exit");
        Assert.Equal(place, Game.view.mainCameraView.Position);
        AssertPlayable();
    }

    [Fact]
    public void JumpsAndCombosAreRefusedDuringAnAnimation()
    {
        Menu.Command("Clear room");
        Driver.Await<RewardEvent>();
        Menu.Open();
        // Sent directly to the game, so the refusal has to come from the handling of the
        // notification and not from the menu's buttons.
        Game.Notify(PelkoNotification.DebugTreasure);
        Game.Notify(PelkoNotification.DebugBoneCombo);
        Assert.True(Game.events.Is<RewardEvent>());
        Driver.Await<TreasureStartEvent>();
        Driver.Run(2);
        Menu.Click("Exit");
        // The count is 1 on arrival by way of the reward, but 2 after the Treasure command in the
        // next test, so it tells the two ways in apart.
        Assert.Equal(1, Game.room.treasureNo);
        Assert.InRange(Game.view.mainCameraView.Position.Y, 0.9f, 1.2f);
    }

    [Theory]
    [InlineData("Shop")]
    [InlineData("Bone game")]
    public void TheTreasureWaitsThroughCommandsAndAMissingRoomLeadsToTheStart(string jump)
    {
        Menu.Command("Treasure");
        Driver.Run(2);
        Menu.Command("999 coins");
        Assert.True(Game.events.Is<TreasureStartEvent>());
        Assert.Equal(2, Game.room.treasureNo);
        Assert.DoesNotContain(Game.view.guiSide.hudChapterDecor, decor => decor.Active);

        Menu.Open();
        // In the treasure room these four must neither write a layout file nor take the debug
        // controller out of its Menu state.
        Game.Notify(PelkoNotification.DebugDeleteCurrentRoom);
        Game.Notify(PelkoNotification.DebugSaveRoom);
        Game.Notify(PelkoNotification.DebugLoadRoom);
        Game.Notify(PelkoNotification.DebugEditRoom);
        Assert.False(File.Exists(DebugController.LayoutPath(1)));
        Assert.Equal(DebugController.DebugState.Menu, Game.controller.debugController!.state);

        Menu.Click(jump);
        AssertPlayable();
        // Either jump lands in the start room when the map has no room of the wanted kind. The
        // treasure's pickups must be gone and one chapter decoration showing again.
        Assert.Equal(MapRoom.RoomType.Start, Game.room.roomType);
        Assert.Single(Game.view.guiSide.hudChapterDecor, decor => decor.Active);
        Assert.Empty(World.FindAll<SpellPickup>());
    }

    [Fact]
    public void EveryBossCanBeMetStraightFromAnotherAndFromItself()
    {
        // Lists each boss twice in a row, as A, A, B, B, so the walk includes a jump from a boss
        // to itself and one to the next. Count is left out because it is no boss and has no
        // button.
        foreach (var boss in Enum.GetValues<BossName>().Except([BossName.Count]).SelectMany(boss => new[] { boss, boss }))
        {
            Menu.Command("Boss");
            Menu.Click(Game.view.chooseBossDebugCanvasView.bossNameViews[(int)boss]);
            AssertPlayable();
            // Distinct allows for a boss made of several views that share one name.
            Assert.Equal([boss], Game.view.bosses.Where(Game.model.enemies.Contains).Select(met => met.bossName).Distinct());

            // Soul hearts are added before each enemy turn, so that damage does not pile up over
            // the long list of bosses.
            Menu.Command("Heart combo");
            Game.events.SetEvent(new StartMonsterTurnEvent());
            Driver.Await<IdleEvent>();
        }
    }

    [Fact]
    public void FloorsCanBeChangedAndFinishedAndTheHeroKilled()
    {
        Menu.Command("Floor 3");
        AssertPlayable();
        Assert.Equal(3, Game.sheet.currentFloor);
        // Changing floors must not leave a second monitor beside the first.
        Assert.Single(World.FindAll<FrameRateMonitor>());

        Array.ForEach([Unlocks.PelkoTheWeird, Unlocks.TheBasement], Game.model.progression.Unlock);
        Menu.Command("Finish floor");
        Driver.Await<GamblingEvent>();
        Driver.Run(3);
        Menu.Command("Random spell");
        Menu.Command("Floor 1");
        AssertPlayable();

        Menu.Command("Take 10 damage");
        // Checked without waiting: the damage must end the game within the command itself. It
        // comes last, as no playable fight remains.
        Assert.True(Game.events.Is<GameOverEvent>());
    }

    [Fact]
    public void PickedItemsJoinTheHeldOnesWhichKeepTheirCosts()
    {
        var (spells, trinkets) = (Game.view.addSpellDebugView, Game.view.addTrinketDebugView);
        var kept = Game.sheet.spells[1];
        Menu.Command("Edit spells");
        // Opened a second time so that the count below shows the entries are replaced and not
        // added again.
        Menu.Command("Edit spells");
        Assert.Equal(Game.model.spellModel.spells.Count, spells.spellsParent.Children.Count);
        // Clicking a slot with nothing picked empties it. After Apply the spell from index 1 has
        // moved to index 0, and the one put in slot 5 comes last.
        Menu.Click(spells.spellContainers[0]);
        Menu.Click(spells.spellViews.Single(entry => entry.spellName == SpellName.YellowBelt));
        Menu.Click(spells.spellContainers[5]);
        Menu.Click("Apply");
        Assert.Equal(kept.enumName, Game.sheet.spells[0].enumName);
        Assert.Equal(kept.cost, Game.sheet.spells[0].cost);
        Assert.Equal(SpellName.YellowBelt, Game.sheet.spells[^1].enumName);
        Assert.NotEqual(0, Game.sheet.spells[^1].cost.Sum());

        Menu.Command("Edit trinkets");
        Menu.Click(trinkets.trinketViews.Single(entry => entry.trinketName == TrinketName.Turdy));
        Menu.Click(trinkets.trinketContainers[3]);
        Menu.Click("Apply");
        Assert.Equal(TrinketName.Turdy, Game.sheet.trinkets[^1].enumName);
        AssertPlayable();
    }

    [Fact]
    public void EveryListedItemCanBeGivenToTheHero()
    {
        var (spells, trinkets) = (Game.view.addSpellDebugView, Game.view.addTrinketDebugView);
        // The first pass runs without consulting Count, because the list may be empty until the
        // picker has been opened once.
        for (var entry = 0; entry == 0 || entry < spells.spellViews.Count; entry++)
        {
            Give("Edit spells", () => spells.spellViews[entry], spells.spellContainers[0]);
            // The remainder starts the trinkets over when the spell list is longer: with 10
            // trinkets, entry 12 gives number 2.
            Give("Edit trinkets", () => trinkets.trinketViews[entry % trinkets.trinketViews.Count], trinkets.trinketContainers[0]);
            Assert.Equal(spells.spellViews[entry].spellName, Game.sheet.spells[0].enumName);
        }
        AssertPlayable();

        // The entry is passed as a function so that it is looked up after the picker has opened
        // and filled its list.
        void Give(string picker, Func<Component> entry, Component slot)
        {
            Menu.Command(picker);
            Menu.Click(entry());
            Menu.Click(slot);
            Menu.Click("Apply");
        }
    }
}
