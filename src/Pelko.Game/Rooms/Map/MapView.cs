/*
 * Draws the part of the floor that the hero knows. UpdateMap goes through the seen rooms, gives
 * each a tile the first time, and sets its picture anew on every call, because the state changes
 * as the hero moves. Doors are drawn once, and only from rooms that have been visited. Both kinds
 * of tile come from AddTile, which clones the template and places it on a grid centred on the
 * illustration.
 */
using static Pelko.Game.MapRoomView;

namespace Pelko.Game;

/// <summary>The little map beside the board: a tile for each cell of the floor, and thin ones for the doors between.</summary>
public sealed class MapView : PelkoElement
{
    private static readonly Vector2 Pitch = new(0.25f, 0.22f);

    private readonly Dictionary<MapRoom, MapRoomView> roomTiles = [];
    /// <summary>
    /// Midpoints between two cells. They are exact halves, so comparing them as floats is reliable.
    /// </summary>
    private readonly HashSet<Vector2> doorsDrawn = [];

    public required MapRoomView mapRoomViewTemplate { get; init; }
    public required Node mapIllustration { get; init; }

    public void UpdateMap()
    {
        var map = app.model.mapModel;
        foreach (var room in map.rooms.Cast<MapRoom>().Where(room => room.seen))
        {
            var cell = new Vector2(room.x, room.y);
            if (!roomTiles.TryGetValue(room, out var tile))
            {
                roomTiles[room] = tile = AddTile(cell);
            }
            tile.SetRoomTexture(StateOf(room), 0);

            foreach (var (side, _) in room.doors.Where(door => door.Value && room.visited))
            {
                var beyond = map.Neighbour(room, side);
                // The door between (0, 1) and (1, 1) lies at (0.5, 1) from either side, so a door
                // that both rooms have gets one tile.
                var between = (cell + new Vector2(beyond.x, beyond.y)) / 2;
                if (doorsDrawn.Add(between))
                {
                    AddTile(between).SetRoomTexture(beyond.y == room.y ? MapRoomState.HorizontalDoor : MapRoomState.VerticalDoor, 0);
                }
            }
        }
    }

    /// <summary>
    /// Being current outranks the type: a treasure room looks like any other while the hero stands
    /// in it.
    /// </summary>
    private MapRoomState StateOf(MapRoom room) => room == app.room ? MapRoomState.Current : room.roomType switch
    {
        MapRoom.RoomType.Treasure => MapRoomState.Treasure,
        MapRoom.RoomType.Shop => MapRoomState.Shop,
        MapRoom.RoomType.Boss => MapRoomState.Boss,
        _ => room.visited ? MapRoomState.Visited : MapRoomState.Unvisited,
    };

    private MapRoomView AddTile(Vector2 cell)
    {
        var size = app.model.mapModel.mapSize;
        // Subtracting half the grid's size centres the map: on a grid 4 wide, column 3 lies at (3
        // - 2) * 0.25 = 0.25. The clone is switched on here, so the template itself can stay
        // hidden.
        var tile = mapRoomViewTemplate.Node.Clone(mapIllustration);
        (tile.Active, tile.LocalPosition) = (true, new Vector3((cell - new Vector2(size.x, size.y) / 2) * Pitch, 0));
        return tile.Get<MapRoomView>();
    }
}
