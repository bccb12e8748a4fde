namespace Pelko.Game;

/// <summary>A room of the prototype's map, and the node that stands for it. Most of what it records was never read.</summary>
public sealed class Room
{
    /// <summary>What a door held before anything was put behind it.</summary>
    public const int NoDoor = 666;

    public enum RoomType
    {
        Default,
        Treasure,
        Secret,
        Boss,
        Casino,
    }

    public Vector2 position;
    public bool end;
    public bool n;
    public bool e;
    public bool s;
    public bool w;
    public RoomType type;
    public Node? gameObject;
    public int doorNorth = NoDoor;
    public int doorEast = NoDoor;
    public int doorSouth = NoDoor;
    public int doorWest = NoDoor;
    public int index;
    public int enemyLayout;
    public int width = 3;
    public int depth = 3;
    public EnemyName[,]? groundEnemies;
    public EnemyName[,]? airEnemies;

    /// <summary>The map never came to place traps, so the last argument is ignored.</summary>
    public Room(float x, float y, bool _trap) => position = new Vector2(x, y);

    public bool Cleared { get; set; }
    public bool Visited { get; set; }
    public bool Seen { get; set; }

    public void createGameObject() => gameObject = Templates.Exists("MapRoom") ? Templates.Instantiate("MapRoom") : null;

    public void offsetRooms(Vector2 factor) => gameObject?.Position *= new Vector3(factor, 1);

    public void Center(Vector2 size) => gameObject?.Position += new Vector3(-size.X, size.Y, 0) / 2;

    public void changeSize(int newWidth, int newDepth) => (width, depth) = (newWidth, newDepth);

    /// <summary>The neighbouring cells whose entry in the table is at most 1.</summary>
    public List<Vector2> possibleDirections(List<List<int>> table) =>
    [
        .. new[] { Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX }.Select(step => position + step)
            .Where(cell => table.ElementAtOrDefault((int)cell.X)?.Cast<int?>().ElementAtOrDefault((int)cell.Y) <= 1),
    ];
}
