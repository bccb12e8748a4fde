namespace Pelko.Game;

/// <summary>A layout's row that leads from the menu to the list for deleting.</summary>
public sealed class DebugDeleteRoomCanvasView : DebugRoomDetailsView
{
    public override void SelectRoom() => app.Notify(PelkoNotification.DebugDeleteRoom, this);
}
