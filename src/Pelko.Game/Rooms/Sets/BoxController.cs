/*
 * Matches the visible set to the current room. ChangeRoomBox shows one of three sets and hides the
 * others, then fits its doors to the room's doors; OpenDoors later works on that same set. Both
 * look the set up through current_room, so the room must have been made current first.
 */
namespace Pelko.Game;

/// <summary>Puts up the set for the current room and works its doors.</summary>
public sealed class BoxController : PelkoElement
{
    /// <summary>
    /// Start, boss, coin and other rooms without a set of their own share the enemy room.
    /// </summary>
    private RoomSetView current_room => app.room.roomType switch
    {
        MapRoom.RoomType.Treasure => app.view.boxes.treasureRoom,
        MapRoom.RoomType.Shop => app.view.boxes.shopRoom,
        _ => app.view.boxes.enemyRoom3x3,
    };

    public void ChangeRoomBox()
    {
        ShowBoneClue();
        var boxes = app.view.boxes;
        foreach (var set in new RoomSetView[] { boxes.enemyRoom3x3, boxes.treasureRoom, boxes.shopRoom })
        {
            set.Node.Active = set == current_room;
        }
        (current_room as EnemyRoomView)?.ChangeLight(EnemyRoomView.RoomLightScheme.Default, 0, true);

        foreach (var (side, door) in current_room.Doors)
        {
            door.Node.Active = app.room.doors[side];
            // The door is tested first because Neighbour does not check the grid's edge: asking
            // for the west of column 0 would index -1.
            var leadsToTreasure = door.Node.Active && app.model.mapModel.Neighbour(app.room, side).roomType == MapRoom.RoomType.Treasure;
            door.SetDoorType(leadsToTreasure ? DoorView.DoorType.Treasure : DoorView.DoorType.Normal);
            door.ResetDoor();
        }
    }

    public void OpenDoors()
    {
        foreach (var door in current_room.Doors.Values)
        {
            door.OpenDoor();
        }
        app.sounds.DoorOpen();
    }

    /// <summary>Shows two of the camera's frames, drawn at random.</summary>
    public void ChangeFrame()
    {
        // Take removes what it draws, so the two frames differ and the rest of the list is what
        // gets hidden. With fewer than two frames, all are shown.
        var hidden = app.view.cameraFrames.ToList();
        for (var shown = 0; shown < 2 && hidden.Count > 0; shown++)
        {
            Rng.Take(hidden).Active = true;
        }
        hidden.ForEach(frame => frame.Active = false);
    }

    private void ShowBoneClue()
    {
        var clues = app.view.boneCluesInRoom;
        foreach (var (index, clue) in clues.Index())
        {
            // The room's place picks the clue, so it is the same on every visit: with three clues,
            // room (2, 2) shows number 4 % 3 = 1.
            clue.Node.Active = app.room.showBoneClue && index == (app.room.x + app.room.y) % clues.Length;
            clue.SetClue(app.model.boneGameModel.winningBoneIndex);
        }
    }
}
