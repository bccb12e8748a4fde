namespace Pelko.Game;

/// <summary>Puts the hero into another room; the caller then starts the move or the room.</summary>
public sealed class MapController : PelkoElement
{
    public void SetCurrentRoom(MapRoom room) => app.model.mapModel.currentRoom = room;

    /// <summary>The prototype's map was laid out here. Floors are now fixed chains that the floor's set-up lays, so nothing is left to build.</summary>
    public void BuildLevel()
    {
    }

    /// <summary>The prototype's neighbours of a room that are still free in the table.</summary>
    public List<Vector2> possibleDirections(Room room, List<List<int>> available_realestate) => room.possibleDirections(available_realestate);
}
