namespace Pelko.Game;

/// <summary>Puts the waiting trinket into the chosen slot, and goes on from wherever it was offered.</summary>
public sealed class TrinketChosenToReplaceEvent(int trinketIndex) : PelkoEvent
{
    private bool IsInHall => app.view.gamblingView is not null;

    public override void Execute()
    {
        app.controller.ReplaceTrinket(trinketIndex, app.model.trinketModel.Make(app.model.trinketReward));
        SlotChoice.Withdraw(app);
        if (IsInHall)
        {
            app.controller.gamblingController?.ResumeAfterReplacement();
        }
        else if (app.model.isFullProjection)
        {
            app.controller.IOSHideGUI();
        }

        // Readying the cup table ends the event by itself.
        if (app.model.pelkoEvent == this)
        {
            End();
        }
    }

    public override PelkoEvent NextEvent() =>
        IsInHall ? new GamblingEvent()
        : app.room.roomType == MapRoom.RoomType.Treasure ? new TreasureChosenEvent()
        : new GrabBossRewardEvent();
}
