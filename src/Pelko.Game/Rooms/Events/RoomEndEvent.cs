namespace Pelko.Game;

/// <summary>Closes a room whose enemies are beaten, dropping any combos that were still queued.</summary>
public sealed class RoomEndEvent : PelkoEvent
{
    public override void Execute()
    {
        if (app.view.castWhereSignView.IsShowing)
        {
            app.view.castWhereSignView.HideSign();
        }
        if (app.model.combos.Count > 0)
        {
            app.controller.signController.AnimateResetQueue();
            app.model.combos.Clear();
        }
        End();
    }

    public override PelkoEvent NextEvent() => app.room.roomType == MapRoom.RoomType.Boss ? new BossDyingEvent() : new RewardEvent();
}
