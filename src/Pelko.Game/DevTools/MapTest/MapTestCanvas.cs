namespace Pelko.Game;

/// <summary>The pieces that a trial scene for the map draws with.</summary>
public sealed class MapTestCanvas : Component
{
    public required Node room { get; init; }
    public required Node doorHorizontal { get; init; }
    public required Node doorVertical { get; init; }
}
