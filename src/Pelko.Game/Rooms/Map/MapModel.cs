namespace Pelko.Game;

/// <summary>The floor's grid of rooms, the room that the hero is in, and the layouts that its battles draw from.</summary>
public sealed class MapModel : PelkoElement
{
    public MapRoom[,] rooms = new MapRoom[0, 0];
    public MapRoom currentRoom = new(0, 0);
    public int enemyEncounters;
    public List<EnemyLayout> roomData = [];
    public EnemyLayout? currentRoomEnemyLayout;

    /// <summary>Under "easy", "normal" and "hard", the indices into <see cref="roomData"/> of that difficulty.</summary>
    public Dictionary<string, List<int>> layouts = [];

    public required Vector2Int mapSize { get; init; }

    public bool HasNeighbour(MapRoom room, MapRoom.Direction side) => side switch
    {
        MapRoom.Direction.N => room.y < mapSize.y - 1,
        MapRoom.Direction.E => room.x < mapSize.x - 1,
        MapRoom.Direction.S => room.y > 0,
        _ => room.x > 0,
    };

    /// <summary>The room on one side of another. Every door leads to a cell of the grid.</summary>
    public MapRoom Neighbour(MapRoom room, MapRoom.Direction side) => side switch
    {
        MapRoom.Direction.N => rooms[room.x, room.y + 1],
        MapRoom.Direction.E => rooms[room.x + 1, room.y],
        MapRoom.Direction.S => rooms[room.x, room.y - 1],
        _ => rooms[room.x - 1, room.y],
    };
}
