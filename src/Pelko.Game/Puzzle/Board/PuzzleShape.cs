namespace Pelko.Game;

/// <summary>Tiles that are cleared together. Besides the search, spells that remove tiles make these.</summary>
public sealed class PuzzleShape(List<Block> tiles, Block.BlockType type)
{
    /// <summary>From this many tiles on, a shape has its type's mega effect.</summary>
    public const int MegaSize = 7;

    public readonly List<Block> tiles = tiles;
    public readonly Block.BlockType type = type;

    public bool IsMega => tiles.Count >= MegaSize;
    public bool IsVertical => tiles.Count > 1 && tiles.TrueForAll(tile => tile.position.x == tiles[0].position.x);
    public bool IsStraight => IsVertical || tiles.TrueForAll(tile => tile.position.y == tiles[0].position.y);

    /// <summary>The world position of the tile nearest to the middle.</summary>
    public Vector3 Centre()
    {
        var places = tiles.ConvertAll(tile => tile.Node.Position);
        var mean = places.Aggregate(Vector3.Add) / places.Count;
        return places.MinBy(place => Vector3.DistanceSquared(place, mean));
    }
}
