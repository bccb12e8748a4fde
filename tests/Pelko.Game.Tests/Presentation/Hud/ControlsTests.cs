/*
 * Works the battle's on-screen controls by pointer and key: spells, trinkets, the end-turn sign,
 * the cancel button, the pause menu and notices. Each test calls Start first, then runs the driver
 * for a set time so that slides and hides can play out before the next click or check. A null from
 * Driver.FindPointOn is read as a control that cannot be clicked at that moment.
 */
namespace Pelko.Game.Tests;

public sealed class ControlsTests : HudTest
{
    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1680)]
    public void EveryControlCanBePressedAndNoneTakesAPressMeantForTheBoard(int width)
    {
        Start(width);
        // A point where the pick finds nothing passes too, as null is not the HUD layer.
        Assert.All(Game.board.SettledTiles(), tile =>
            Assert.NotEqual(Layer.Hud, Picker.Pick(Game.board.PointOf(tile.position.x, tile.position.y))?.Layer));

        // In full projection the spells begin out of reach, so the pull-out is clicked and given
        // 0.6 seconds to bring them in.
        if (Game.model.isFullProjection)
        {
            Assert.Null(Driver.FindPointOn(Game.view.spells[0].Node));
            Driver.Click(Game.view.pulloutCollider_Hiding);
            Driver.Run(0.6f);
        }

        Component[] controls = [.. Game.view.spells, .. Side.trinkets, .. World.FindAll<MenuButtonView>()];
        Assert.All(controls, control => Assert.NotNull(Driver.FindPointOn(control.Node)));

        Driver.Click(new Vector2(300, 300));
        Assert.False(Game.model.isSideGUISliderOpen);
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    public void TheEndTurnSignEndsTheTurnOnceItHasLanded(int width)
    {
        Start(width);
        // Out of action points but holding mana, the hero gets a chance to cast; the wait for that
        // event gives the timing of the sign a fixed start.
        Hero.UpdateMana([9, 0, 9, 9, 9, 9], updateSpells: true);
        Hero.SetActionPoints(0);
        Game.events.SetEvent(new IdleEvent());
        Driver.RunUntil(Game.events.Is<ChanceToCastSpellEvent>);
        // At 0.15 seconds the sign cannot be clicked yet; at 0.45 seconds it has landed and takes
        // the click.
        Driver.Run(0.15f);
        Assert.Null(Driver.FindPointOn(Side.endTurnView.Node));

        Driver.Run(0.3f);
        Driver.Click(Side.endTurnView);
        Driver.Run(0.6f);

        Assert.False(Game.events.IsHerosTurn);
        Assert.False(Side.endTurnView.sign.Active);
    }

    [Fact]
    public void TheCancelButtonStaysWhenShownDuringItsHide()
    {
        Start();
        Side.cancelView.Hide();
        Side.cancelView.Show(CancelView.Where.OverSpells);
        Side.cancelView.SetColliderActive(true);
        // One second lets the earlier hide run its course, so that a hide which still switched the
        // button off at its end would be caught.
        Driver.Run(1);

        Assert.NotNull(Driver.FindPointOn(Side.cancelView.Node));
    }

    /// <summary>Each choice of the menu is written to the log, whether it was made by pointer or by key.</summary>
    [Fact]
    public void ThePauseMenuOpensAndClosesByPointerAndByKey()
    {
        Start();
        string[] choices = ["CONTINUE", "NEW GAME"];
        using var log = new LogLines(choices.Contains);
        Driver.Click(World.FindAll<MenuButtonView>().Single());
        Assert.True(Game.model.paused);
        Assert.Null(Driver.FindPointOn(Game.view.spells[0].Node));

        Driver.Click(Game.view.menuView.FindAllBelow<Button>()[0]);
        Assert.False(Game.model.paused);
        Driver.Press(Key.Escape);
        Assert.True(Game.model.paused);
        Driver.Press(Key.Escape);
        Assert.False(Game.model.paused);

        Driver.Press(Key.Escape);
        Driver.Run(0.5f);
        Driver.Click(Game.view.menuView.Subtree().Single(node => node.Name == "New Game"));
        // Opening the menu adds no line: the first CONTINUE comes from the click, the second from
        // the Escape that closed the menu.
        Assert.Equal(["CONTINUE", "CONTINUE", "NEW GAME"], log.Texts);
    }

    /// <summary>Lines broken by hand are kept, and the plate grows downwards to hold them, so that the lettering keeps its size.</summary>
    [Theory]
    [InlineData("Stays")]
    [InlineData("Get Back!\n I Smell!")]
    [InlineData("Bright Light\nMight Blind\nBaddies!")]
    [InlineData("Pel-ko\nTry To Dodge\nNext Attack!")]
    [InlineData("A notice that runs on for much longer than the plate is wide, and so has to wrap onto a second line")]
    public void ANoticeKeepsItsLineBreaksOnAPlateThatHoldsThem(string line)
    {
        Start();
        var plate = Side.notifications[GUINotificationView.NotifyType.Enemies].Node.Get<FittedPlate>();
        var top = plate.Area.Max.Y;
        Hero.GUINotification(line, GUINotificationView.NotifyType.Enemies);
        Driver.Run(0.5f);

        Assert.Equal(line, plate.text.Text);
        Assert.True(Lettering.IsWhole(plate));
        // With the top edge unmoved to five decimals, a taller plate can only have grown
        // downwards.
        Assert.Equal(top, plate.Area.Max.Y, 5);
    }

    [Fact]
    public void ANoticeReplacesTheLastAndLeavesOnlyIfToldTo()
    {
        Start();
        Hero.GUINotification("Stays", GUINotificationView.NotifyType.Spell, hide: false);
        Driver.Run(3);
        Assert.Equal(["Stays"], Shown());

        Hero.GUINotification("Goes", GUINotificationView.NotifyType.Stats);
        // Checked before any time passes: the new notice displaces even one of another type that
        // was told not to hide.
        Assert.Equal(["Goes"], Shown());
        Driver.Run(2);
        Assert.Empty(Shown());

        static IEnumerable<string> Shown() => World.FindAll<GUINotificationView>().Select(notice => notice.text.Text);
    }
}
