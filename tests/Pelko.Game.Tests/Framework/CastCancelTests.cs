/*
 * Covers cancelling a spell both with none waiting and in the middle of aiming, where selection,
 * mana and enemy must end as they began.
 */
namespace Pelko.Game.Tests;

public sealed class CastCancelTests : SpellFixture
{
    [Fact]
    public void ACancelWithNoSpellWaitingChangesNothing()
    {
        Hold(SpellName.Rock).cost = Mana.Of(ManaType.Tooth, 4);
        Game.model.mana = Mana.Of(ManaType.Tooth, 1);
        Driver.Run(1);
        // The same event object must remain, since a cancel that restarted idling would replace
        // it.
        var idle = Game.model.pelkoEvent;

        Game.Notify(PelkoNotification.CancelSpell, Game.view.guiSide.cancelView);

        Assert.Same(idle, Game.model.pelkoEvent);
        Assert.Equal(Mana.Of(ManaType.Tooth, 1), Game.model.mana);
    }

    [Fact]
    public void ACancelledAimLeavesNoColumnSelected()
    {
        Place(EnemyName.Dip, 2, 2, health: 20);
        Hold(SpellName.Rock).cost = Mana.Of(ManaType.Tooth, 4);
        Game.model.mana = Mana.Of(ManaType.Tooth, 4);
        TapSlot(0);
        // The column is pressed but the aim is not completed, so the cancel arrives while it is
        // highlighted.
        Driver.PressColumn(Game, 2);
        Assert.True(Game.view.clickableColumnViews[2].selected);

        TapCancel();
        FinishCast();

        Assert.All(Game.view.clickableColumnViews, column => Assert.False(column.selected));
        Assert.Equal(Mana.Of(ManaType.Tooth, 4), Game.model.mana);
        Assert.Equal(20, Game.model.enemies[0].health);
    }
}
