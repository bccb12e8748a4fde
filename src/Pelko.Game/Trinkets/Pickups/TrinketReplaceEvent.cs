namespace Pelko.Game;

/// <summary>Every slot is full: waits for a tap on the trinket that is to make way for <see cref="PelkoModel.trinketReward"/>.</summary>
public sealed class TrinketReplaceEvent : PelkoEvent
{
    public override void Execute()
    {
        SlotChoice.ShowSlots(app);
        app.controller.GUINotification("Pick A Trinket To Replace", GUINotificationView.NotifyType.Trinket, null, false);
        if (app.view.gamblingView is { } hall)
        {
            hall.gamblingCameraView.HideArrows();
            HallLights.Dim(app);
        }
        else if (app.model.isFullProjection)
        {
            app.controller.IOSShowGUI();
            app.view.pulloutCollider_Showing.Active = false;
            if (app.room.roomType == MapRoom.RoomType.Treasure)
            {
                Tweens.Kill(app.view.mainCameraView);
                TreasureSpellReplaceEvent.NarrowCameraPose.Glide(app.view.mainCameraView, 0.25f, Ease.InOutQuad);
            }
        }
    }
}
