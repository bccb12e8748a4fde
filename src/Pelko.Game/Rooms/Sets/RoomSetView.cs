namespace Pelko.Game;

/// <summary>What every set has: three doors. The hero comes in from the south, where the audience sits.</summary>
public abstract class RoomSetView : PelkoElement
{
    /// <summary>The north, east and west doors.</summary>
    public required IReadOnlyDictionary<MapRoom.Direction, DoorView> Doors { get; init; }
}
