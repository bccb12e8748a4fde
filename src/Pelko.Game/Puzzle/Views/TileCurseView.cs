namespace Pelko.Game;

/// <summary>The face of a curse tile, whose picture has a coloured half and a grey one.</summary>
public sealed class TileCurseView : Component
{
    public required Node tile { get; init; }

    public void SetTileActive(bool active) => tile.Material.Offset = new Vector2(active ? 0 : 0.5f, 0);
}
