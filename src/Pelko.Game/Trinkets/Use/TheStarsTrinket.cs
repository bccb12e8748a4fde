/*
 * Looks along the exits for a treasure room and picks one of three outcomes: move there, skip to
 * the hall, or go idle. The use is already spent by then, even when nothing is found.
 */
namespace Pelko.Game;

/// <summary>Skips ahead to the next treasure room, or with none left to the gambling hall, past the floor's gate.</summary>
public sealed class TheStarsTrinket() : UseTrinket(TrinketName.TheStars, "Teleport to Treasure Room", IconCell.At(5, 1))
{
    private bool HasNextFloor => app.sheet.currentFloor switch
    {
        3 => app.model.progression.Unlocked(Unlocks.TheBasement),
        var floor => floor < PelkoController.LastFloor,
    };

    protected override void Act()
    {
        if (RoomBeforeTreasure() is { } doorstep)
        {
            // The hero is placed one room short, so that the move event takes the last step
            // through the exit.
            app.controller.mapController.SetCurrentRoom(doorstep);
            app.events.SetEvent(new MoveToRoomEvent(doorstep.exitDirection));
        }
        else if (HasNextFloor)
        {
            app.controller.SkipToHall();
        }
        else
        {
            app.events.SetEvent(new IdleEvent());
        }
    }

    /// <summary>
    /// Starts with the current room, which is itself the answer if its exit leads to the treasure.
    /// Returns null when the walk meets an exit without a door.
    /// </summary>
    private MapRoom? RoomBeforeTreasure()
    {
        for (var room = app.room; room.doors[room.exitDirection];)
        {
            var next = app.model.mapModel.Neighbour(room, room.exitDirection);
            if (next.roomType == MapRoom.RoomType.Treasure)
            {
                return room;
            }
            room = next;
        }
        return null;
    }
}
