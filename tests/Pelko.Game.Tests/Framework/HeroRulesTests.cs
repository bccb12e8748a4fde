/*
 * Exercises the rules around the hero: damage and blocking, death and retry, mana and action
 * points, room lights, health overrides and walking between rooms. Most tests set the sheet or
 * model directly, call one controller method and read the result. Those that restart the floor or
 * the run must wait for a new application, because Game still refers to the old one.
 */
using static Pelko.Game.CharacterSheet;

namespace Pelko.Game.Tests;

public sealed class HeroRulesTests : TrinketFixture
{
    /// <summary>
    /// Hits are negative. With 2 hearts and 1 soul heart, a hit of 1.5 takes the whole soul heart
    /// and then half a heart, leaving 1.5 and 0.
    /// </summary>
    [Theory]
    [InlineData(2, 1, -1.5f, 1.5f, 0)]
    [InlineData(1, 0.5f, -0.5f, 1, 0)]
    [InlineData(0, 2, -0.5f, 0, 1.5f)]
    public void SoulHeartsGoFirst(float hearts, float souls, float hit, float heartsLeft, float soulsLeft)
    {
        (Game.sheet.hitPoints, Game.sheet.soulHearts) = (hearts, souls);
        Game.controller.TakeDamage(hit);
        Assert.Equal((heartsLeft, soulsLeft), (Hearts, Souls));
    }

    [Fact]
    public void BlocksAreSpentInOrderAndABlockedHitStillPaysItsCoin()
    {
        Game.sheet.pelkoModifierObjects.Add(new PelkoModifierObject(SpellName.TrashLid, false) { blockCounter = 2 });
        Game.sheet.pelkoModifierObjects.Add(new PelkoModifierObject(SpellName.OldPillow, false) { blockOnce = true });
        Game.sheet.pelkoRoundModifiers.coinForHurt = true;

        // The hits happen as ToList walks the query. The lid takes two hits and goes, the pillow
        // takes the third, and the fourth costs a heart; all four pay a coin, so coins are checked
        // last.
        var left = Enumerable.Range(0, 4).Select(_ =>
        {
            Game.controller.TakeDamage(-1);
            return (Game.sheet.pelkoModifierObjects.Count, Hearts);
        });
        Assert.Equal([(2, 3f), (1, 3f), (0, 3f), (0, 2f)], left.ToList());
        Assert.Equal(4, Game.sheet.coins);
    }

    [Fact]
    public void NothingFollowsTheGameOverAndARetryStartsOneFreshRun()
    {
        // Coins of 7 make a fresh sheet, which starts at 0, easy to tell from the old one.
        Game.sheet.coins = 7;
        Game.controller.TakeDamage(-9);
        Game.events.EndEvent();
        // Once the game is over, setting another event must leave the game over event in place.
        Game.events.SetEvent(new IdleEvent());
        Assert.True(Game.events.Is<GameOverEvent>());

        Driver.Run(3);
        var retry = Driver.PointOn(World.FindAll<GameOverButtonView>()[0].Node);
        Driver.Click(retry);
        // The second click must not start a second run, which would show up as an extra sheet or
        // side panel.
        Driver.Click(retry);
        Driver.RunUntil(() => PelkoApplication.Current is { } app && app != Game && app.events.Is<IdleEvent>());
        Assert.Equal(0, Assert.Single(World.FindAll<CharacterSheet>()).coins);
        Assert.Single(World.FindAll<GUISide>());
    }

    /// <summary>A run of an hour or more shows its hours, in a smaller size so that the longer time still fits the card.</summary>
    [Theory]
    [InlineData(75, "1:15", PelkoDeadView.TallyFontSize)]
    [InlineData(3599.9f, "59:59", PelkoDeadView.TallyFontSize)]
    [InlineData(3725, "1:02:05", 6.57f)]
    public void TheDeathCardTellsHowLongTheRunLasted(float seconds, string shown, float fontSize)
    {
        // Subtracting the scene clock makes the run's length come out at the wanted number of
        // seconds. The 3599.9 case shows that fractions are dropped, not rounded up to an hour.
        Game.sheet.timesincestart = seconds - Time.SinceSceneLoad;
        Game.controller.TakeDamage(-9);
        Game.events.EndEvent();
        Game.events.SetEvent(new IdleEvent());

        var time = Game.view.pelkoDeadView.time;
        Assert.Equal((shown, fontSize * PelkoDeadView.CapHeightAPoint), (time.Text, time.CapHeight));
    }

    [Fact]
    public void TheCounterPunchSkipsAnAttackerThatIsGone()
    {
        var attacker = Place(EnemyName.Dip, 0, 2);
        Game.model.aiModel.attackingEnemies.Add(attacker);
        attacker.Kill();
        Game.events.SetEvent(new PelkoCounterEvent());
        Assert.False(Game.events.Is<PelkoCounterEvent>());
    }

    [Fact]
    public void SuckersSkimGainsButNotLossesOrTheLastMana()
    {
        Place(EnemyName.Sucker, 0, 0);
        Place(EnemyName.Sucker, 2, 0);
        Game.model.mana = Mana.Each(_ => 2);
        Game.controller.UpdateMana([3, 1, 7, -2, 30, -5], updateSpells: false);
        // Each sucker takes 1 from a gain but leaves at least 1. From 2 each: 3 becomes 1, 1 stays
        // 1, 7 becomes 5, and 30 is held at the limit of 9. Losses pass in full and stop at 0.
        Assert.Equal([3, 3, 7, 0, 9, 0], Game.model.mana);
    }

    [Theory]
    [InlineData(-9, 1, 2)]
    [InlineData(9, 11, 9)]
    public void ATurnHasAtLeastOneMoveAndOnlyItsStartMayPassNine(int modifier, int atStart, int afterAGain)
    {
        Game.model.actionPointModifier = modifier;
        Game.controller.ResetActionPoints();
        Assert.Equal(atStart, Game.model.actionPoints);
        Game.controller.ModifyActionPoint(1);
        // A start of 11 is allowed, but the next gain brings the total down to 9.
        Assert.Equal(afterAGain, Game.model.actionPoints);
    }

    [Fact]
    public void OverlappingFlashesReturnToTheSchemeBeforeThem()
    {
        var room = Game.view.boxes.enemyRoom3x3;
        room.EnemyLight(0);
        room.CurseLight();
        Driver.Run(0.5f);
        // The second flash starts while the first may still be showing, so it must not take the
        // flash's colours as the scheme to return to.
        room.DarknessLight();
        Driver.Run(3);
        Assert.Equal(EnemyRoomView.RoomLightScheme.Enemy, room.currentScheme);
    }

    [Fact]
    public void TheOverrideFileSetsStartingHealthUpToItsFirstBadLine()
    {
        // The commented line is skipped, spaces and key order do not matter, and the unknown name
        // ends the reading, so the pooter's line has no effect.
        File.WriteAllText(
            Path.Combine(App.DataFolder, "enemyinfo.txt"),
            "# enemy=Dip,health=9\nhealth = 5, enemy = Fly\nenemy=Nobody,health=2\nenemy=Pooter,health=8\n");
        Game.controller.ReloadFloor();
        Driver.RunUntil(() => PelkoApplication.Current is { } app && app != Game && app.events.Is<IdleEvent>());

        var hero = Driver.Floor.controller;
        hero.DespawnEnemies();
        Assert.Equal(5, hero.PlaceEnemy(EnemyName.Fly, 0, 0).health);
        Assert.All([EnemyName.Dip, EnemyName.Pooter], kind => Assert.InRange(hero.PlaceEnemy(kind, 1, 0).health, 1, 3));
    }

    [Fact]
    public void AnArrowMovesTheHeroOneRoom()
    {
        Game.view.navigation.ShowArrows();
        Game.events.SetEvent(new NavigationEvent());
        Driver.Click(Game.view.navigation.Arrows.Single(arrow => arrow.Node.Active));
        Driver.RunUntil(Game.events.Is<TreasureStartEvent>);
        Assert.Equal((0, 1), (Game.room.x, Game.room.y));
    }
}
