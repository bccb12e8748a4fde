namespace Pelko.Game;

/// <summary>Closes a treasure room or a shop, whether or not anything was taken.</summary>
public sealed class TreasureChosenEvent : PelkoEvent
{
    private const float PullBackTime = 1;

    public override void Execute()
    {
        app.controller.boxController.OpenDoors();
        app.view.boxes.treasureRoom.SetClickable(false);
        app.controller.RemovePickups();
        app.view.boxes.treasureRoom.cancelView.Node.Active = false;
        app.room.cleared = true;

        // A quick player chooses while the camera is still on its way in.
        Tweens.Kill(app.view.mainCameraView);
        app.controller.mainCameraController.ReturnToNavigation(PullBackTime).OnComplete(End);
    }

    public override PelkoEvent NextEvent() => new MoveToRoomEvent(app.room.exitDirection);
}
