/*
 * Takes the hero to another room or floor without walking there. A jump first clears the present
 * room with LeaveRoom, then sets the new current room, and last sets the event that starts the
 * entry. LeaveRoom looks at app.room, so it has to run before the room is changed. A change of
 * floor loads the game scene again instead.
 */
using static Pelko.Game.MapRoom;

namespace Pelko.Game;

public sealed partial class DebugController
{
    private const float MapLeaveTime = 0.25f;
    private const float MapHiddenDepth = -6.5f;

    private static readonly Vector3 MapPlace = new(0, 0, -4.25f);

    private IEnumerable<MapRoom> Rooms => Map.rooms.Cast<MapRoom>();

    public void ShowBossView()
    {
        OpenDebug(DebugState.ChooseBoss);
        var chooser = View.chooseBossDebugCanvasView;
        // BossName.Count is no boss to choose, so it gets no row.
        var bosses = Enum.GetValues<BossName>().Except([BossName.Count]);
        Relist(chooser.bossNameViews, chooser.bossNameTemplate, chooser.bossNameParent, bosses, (entry, boss) => entry.Show(boss));
    }

    private void GoToTreasure() => JumpTo(RoomType.Treasure);

    private void GoToShop() => JumpTo(RoomType.Shop);

    private void GoToBoneGame() => JumpTo(RoomType.BoneGame);

    private void GoToBoss(BossName boss)
    {
        var lair = Rooms.First(room => room.roomType == RoomType.Boss);
        app.model.bossName = boss;
        LeaveRoom();
        // The hero is put west of the lair and then sent east, so the lair is entered through the
        // usual move between rooms. The boss is chosen before that move begins.
        Hero.mapController.SetCurrentRoom(Map.Neighbour(lair, Direction.W));
        app.events.SetEvent(new MoveToRoomEvent(Direction.E));
    }

    /// <summary>Enters the northernmost room of a type, or the start room on a floor that has none.</summary>
    private void JumpTo(RoomType type)
    {
        LeaveRoom();
        // MaxBy gives null when no room matches, which leads to the start room.
        Hero.mapController.SetCurrentRoom(Rooms.Where(room => room.roomType == type).MaxBy(room => room.y) ?? Map.rooms[0, 0]);
        ResetRoom();
    }

    /// <summary>The ordinary entry deals the board or glides to the room's close-up, and then starts the room.</summary>
    private void ResetRoom()
    {
        View.mapView.Node.MoveZ(MapHiddenDepth, MapLeaveTime, Ease.InQuad);
        View.mapLightView.AlterState(false, MapLeaveTime);
        // LeaveRoom has already stopped the camera's tweens, which could otherwise pull it away
        // from this place.
        app.model.cameraNavigationPosition.Place(View.mainCameraView);
        app.events.SetEvent(new MoveIntoRoomEvent(NavigationArrowView.Direction.Up));
    }

    /// <summary>Clears away what the room would have cleared had it been played to its end.</summary>
    private void LeaveRoom()
    {
        // This also puts the map back at MapPlace, from where ResetRoom sinks it to
        // MapHiddenDepth.
        HideNavigation();
        Tweens.Kill(View.mainCameraView);
        Hero.HideEndTurnSign();
        Hero.RemovePickups();
        View.boxes.treasureRoom.SetClickable(false);
        View.boxes.treasureRoom.cancelView.Node.Active = false;
        if (app.room.roomType == RoomType.Boss)
        {
            View.guiSide.bossHeartView.Node.Active = false;
            View.levelMusicView.PlayLevelMusic();
        }
    }

    private void HideNavigation()
    {
        Hero.HideGUI();
        app.board.PuzzleInactive();
        View.navigation.HideArrows();
        View.mapView.Node.Position = MapPlace;
    }

    private void ChangeFloor(int floor)
    {
        // Runs while currentFloor still names the floor being left.
        Hero.FinishFloor();
        app.sheet.currentFloor = floor;
        LoadingController.FindOrCreate().loadScene(SceneNames.Game, destroyApplication: true);
    }
}
