namespace Pelko.Game;

/// <summary>One tile of the map. Its sheet has one cell for each state, in the order of the states.</summary>
public sealed class MapRoomView : PelkoElement
{
    public const int Cells = 9;

    private const float TileScale = 0.25f;
    private const float UnvisitedAlpha = 0.2f;

    public enum MapRoomState
    {
        NotARoom,
        Current,
        Unvisited,
        Visited,
        Treasure,
        Shop,
        Boss,
        HorizontalDoor,
        VerticalDoor,
    }

    /// <summary>An odd <paramref name="offset"/> mirrors the picture.</summary>
    public void SetRoomTexture(MapRoomState state, int offset)
    {
        Node.Material.Offset = new Vector2((float)state / Cells, 0);
        Node.Material.Color = Color.White with { A = state == MapRoomState.Unvisited ? UnvisitedAlpha : 1 };
        Node.LocalScale = new Vector3(offset % 2 == 1 ? -TileScale : TileScale, TileScale, TileScale);
    }
}
