namespace Pelko.Game;

/// <summary>Puts the hero into another room; the caller then starts the move or the room.</summary>
public sealed class MapController : PelkoElement
{
    public void SetCurrentRoom(MapRoom room) => app.model.mapModel.currentRoom = room;
}
