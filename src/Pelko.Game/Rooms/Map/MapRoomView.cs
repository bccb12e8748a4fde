namespace Pelko.Game;

/// <summary>
/// One tile of the map. Its sheet has a column for each state, in the order of the states, and a row for each of a state's looks.
/// </summary>
public sealed class MapRoomView : PelkoElement
{
    public const int Cells = 9;

    /// <summary>The rows of the sheet: the looks of a room. The empty cell and the doors have one look only.</summary>
    public const int Looks = 3;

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

    /// <summary>
    /// Draws one of the looks next to the middle one, which <paramref name="offset"/> shifts; an odd offset also mirrors the picture.
    /// </summary>
    public void SetRoomTexture(MapRoomState state, int offset)
    {
        var looks = LooksOf(state);
        var look = ((Rng.Effects.Range(-1, 2) + offset + looks / 2) % looks + looks) % looks;
        Node.Material.Offset = new Vector2((float)state / Cells, -(float)look / Looks);
        Node.Material.Color = Color.White with { A = state == MapRoomState.Unvisited ? UnvisitedAlpha : 1 };
        Node.LocalScale = new Vector3(offset % 2 == 1 ? -TileScale : TileScale, TileScale, TileScale);
    }

    public static int LooksOf(MapRoomState state) =>
        state is MapRoomState.Current or MapRoomState.Unvisited or MapRoomState.Visited or MapRoomState.Treasure or MapRoomState.Shop
            or MapRoomState.Boss ? Looks : 1;
}
