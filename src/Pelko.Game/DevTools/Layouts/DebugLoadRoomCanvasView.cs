namespace Pelko.Game;

/// <summary>The list of the floor's layouts, for loading one or deleting some.</summary>
public sealed class DebugLoadRoomCanvasView : Component
{
    public readonly List<DebugRoomDetailsView> roomDetails = [];

    public required CanvasText title { get; init; }
    public required DebugRoomDetailsView roomDetailsTemplate { get; init; }
    public required Node roomList { get; init; }
}
