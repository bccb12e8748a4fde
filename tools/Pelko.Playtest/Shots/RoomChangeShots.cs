using static Pelko.Game.MapRoom;

namespace Pelko.Playtest;

/// <summary>
/// Each way out of a floor's room into each kind of room, every tenth of a second, and a way out by a side door at every frame. The
/// floor's chain leaves only north and east; the navigation arrows lead south and west too.
/// </summary>
public sealed class RoomChangeShots : RoomChangeScript
{
    /// <summary>Where the hero stands, which way he leaves, and what the pictures are called.</summary>
    private static readonly (int X, int Y, Direction Exit, string Name)[] Ways =
    [
        (0, 0, Direction.N, "n-treasure"),
        (0, 1, Direction.E, "e-fight"),
        (1, 1, Direction.N, "n-fight"),
        (1, 2, Direction.E, "e-treasure"),
        (1, 2, Direction.S, "s-fight"),
        (2, 2, Direction.W, "w-fight"),
        (0, 2, Direction.S, "s-treasure"),
        (1, 1, Direction.W, "w-treasure"),
        (2, 2, Direction.N, "n-boss"),
    ];

    protected override void Play()
    {
        Driver.StartBattle();
        foreach (var (x, y, exit, name) in Ways)
        {
            // A room's start leaves sequences that end whichever event is current, so they must be over first.
            Driver.Run(3);
            (Change, EveryFrame) = (name, exit is Direction.E or Direction.W);
            Enter(x, y);
            Leave(exit);
        }
    }

    /// <summary>Puts the hero in a won room with its set up and the camera at rest, as the end of a fight leaves them.</summary>
    private static void Enter(int x, int y)
    {
        Tweens.Kill(App.view.mainCameraView);
        App.controller.RemovePickups();
        App.view.boxes.treasureRoom.SetClickable(false);
        App.view.boxes.treasureRoom.cancelView.Node.Active = false;
        foreach (var room in App.model.mapModel.rooms)
        {
            room.cleared = false;
        }
        App.controller.mapController.SetCurrentRoom(App.model.mapModel.rooms[x, y]);
        App.room.cleared = true;
        App.controller.boxController.ChangeRoomBox();
        App.model.cameraNavigationPosition.Place(App.view.mainCameraView);
    }
}
