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
        Assert.All(Game.board.SettledTiles(), tile =>
            Assert.NotEqual(Layer.Hud, Picker.Pick(Game.board.PointOf(tile.position.x, tile.position.y))?.Layer));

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
        Hero.UpdateMana([9, 0, 9, 9, 9, 9], updateSpells: true);
        Hero.SetActionPoints(0);
        Game.events.SetEvent(new IdleEvent());
        Driver.RunUntil(Game.events.Is<ChanceToCastSpellEvent>);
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
        Driver.Run(1);

        Assert.NotNull(Driver.FindPointOn(Side.cancelView.Node));
    }

    [Fact]
    public void ThePauseMenuOpensAndClosesByPointerAndByKey()
    {
        Start();
        Driver.Click(World.FindAll<MenuButtonView>().Single());
        Assert.True(Game.model.paused);
        Assert.Null(Driver.FindPointOn(Game.view.spells[0].Node));

        Driver.Click(Game.view.menuView.FindAllBelow<Button>()[0]);
        Assert.False(Game.model.paused);
        Driver.Press(Key.Escape);
        Assert.True(Game.model.paused);
        Driver.Press(Key.Escape);
        Assert.False(Game.model.paused);
    }

    /// <summary>The plate is low: lines broken by hand would shrink the lettering to fit, below what can be read.</summary>
    [Theory]
    [InlineData("Bright Light\nMight Blind\nBaddies!")]
    [InlineData("Pel-ko\nTry To Dodge\nNext Attack!")]
    [InlineData("Heal,\nBut Get\nMessy!")]
    public void ANoticeWrittenOnSeveralLinesKeepsItsLettersLarge(string line)
    {
        Start();
        Hero.GUINotification(line, GUINotificationView.NotifyType.Enemies);
        var text = World.FindAll<GUINotificationView>().Single().text;
        Assert.InRange(text.FittedCapHeight, 0.75f * text.CapHeight, text.CapHeight);
    }

    [Fact]
    public void ANoticeReplacesTheLastAndLeavesOnlyIfToldTo()
    {
        Start();
        Hero.GUINotification("Stays", GUINotificationView.NotifyType.Spell, hide: false);
        Driver.Run(3);
        Assert.Equal(["Stays"], Shown());

        Hero.GUINotification("Goes", GUINotificationView.NotifyType.Stats);
        Assert.Equal(["Goes"], Shown());
        Driver.Run(2);
        Assert.Empty(Shown());

        static IEnumerable<string> Shown() => World.FindAll<GUINotificationView>().Select(notice => notice.text.Text);
    }
}
