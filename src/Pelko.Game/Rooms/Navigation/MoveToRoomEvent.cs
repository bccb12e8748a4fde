/*
 * Takes the camera out of the room and then hands over to the event that enters the next. Execute
 * hides the bag and arrows, slides the map away and runs a hop for north and south or a slide for
 * east and west; the event ends only when that sequence is complete. NextEvent then makes the
 * neighbour current, unless the caller has done so, and chooses the entry by the new room's type.
 */
using static Pelko.Game.MapRoom;

namespace Pelko.Game;

/// <summary>The camera leaves the room through a door.</summary>
public sealed class MoveToRoomEvent(Direction direction) : PelkoEvent
{
    private const float MapLeaveTime = 0.25f;
    private const float HopTime = 0.5f;
    private const float LeanTime = 0.15f;
    private const float SlideTime = 0.35f;
    private const float RightingTime = 0.3f;

    /// <summary>
    /// Keeps NextEvent from stepping a second time, which would land the hero one room too far.
    /// </summary>
    private readonly bool isThereAlready;

    /// <summary>For a caller that has already made the new room current.</summary>
    public MoveToRoomEvent(NavigationArrowView.Direction arrow) : this(NavigationArrowView.SideOf(arrow)) => isThereAlready = true;

    private Node Rig => app.view.mainCameraView;
    private TransformProperties Rest => app.model.cameraNavigationPosition;

    public override void Execute()
    {
        app.controller.HideRewardBag();
        app.view.navigation.HideArrows();
        app.view.mapLightView.AlterState(false, MapLeaveTime);
        var exit = Tweens.Sequence().Append(app.view.mapView.Node.MoveZ(-6.5f, MapLeaveTime, Ease.InQuad));
        (direction is Direction.N or Direction.S ? HopOverWall(exit) : SlideSideways(exit)).OnComplete(End);
    }

    public override PelkoEvent NextEvent()
    {
        if (!isThereAlready)
        {
            app.controller.mapController.SetCurrentRoom(app.model.mapModel.Neighbour(app.room, direction));
        }
        // Turns SideOf round by trying each arrow: W gives Left. The four arrows cover all four
        // sides, so First finds a match.
        var entry = Enum.GetValues<NavigationArrowView.Direction>().First(arrow => NavigationArrowView.SideOf(arrow) == direction);
        // Reads the new room, so it must come after SetCurrentRoom.
        return app.room.roomType == RoomType.Boss ? new ShowBossSignEvent(entry) : new MoveIntoRoomEvent(entry);
    }

    /// <summary>
    /// Joined to the map's exit, so both start together and the light fades during the second half
    /// of the hop.
    /// </summary>
    private Sequence HopOverWall(Sequence exit) => exit
        .Join(Rig.MoveZ(Rest.position.Z + (direction == Direction.N ? 6 : -4), HopTime, Ease.InQuad))
        .Join(Rig.MoveY(Rest.position.Y + 4.5f, HopTime, Ease.InOutQuad))
        .At(0.25f, () => app.view.boxes.enemyRoom3x3.ChangeLight(EnemyRoomView.RoomLightScheme.None, 0.2f, true));

    private Sequence SlideSideways(Sequence exit)
    {
        var way = direction == Direction.E ? 1 : -1;
        exit.Append(Rig.Rotate(Rest.Angles + new Vector3(0, 0, 10 * way), LeanTime))
            .Join(Rig.Move(Rest.position - new Vector3(0.33f * way, 0, 0), LeanTime))
            .Append(Rig.Move(Rest.position + new Vector3(4 * way, 0, 0), SlideTime, Ease.InQuad));
        // Appended after the map's exit, the lean ends at 0.4 seconds and the slide at 0.75.
        // Righting starts at 0.75 - 0.3 = 0.45, so the camera is level again just as it stops.
        return exit.Insert(exit.Duration - RightingTime, Rig.Rotate(Rest.Angles, RightingTime, Ease.InOutQuad));
    }
}
