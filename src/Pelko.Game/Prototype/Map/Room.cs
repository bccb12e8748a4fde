namespace Pelko.Game;

/// <summary>A room of the prototype's map, and the node that stands for it.</summary>
public sealed class Room(float x, float y)
{
    public enum RoomType
    {
        Default,
        Treasure,
        Secret,
        Boss,
        Casino,
    }

    public Vector2 position { get; } = new(x, y);
    public RoomType type { get; set; }
    public Node? gameObject { get; private set; }
    public int width { get; private set; } = 3;
    public int depth { get; private set; } = 3;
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
