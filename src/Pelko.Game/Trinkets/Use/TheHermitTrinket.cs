namespace Pelko.Game;

/// <summary>Leads to the floor's shop. It is in no catalogue, and no floor has a shop.</summary>
public sealed class TheHermitTrinket() : UseTrinket(TrinketName.TheHermit, "Teleport To Shop", IconCell.At(4, 1))
{
    protected override void Act()
    {
        var rooms = app.model.mapModel.rooms;
        var shops = rooms.Cast<MapRoom>().Where(room => room.roomType == MapRoom.RoomType.Shop);
        app.controller.mapController.SetCurrentRoom(shops.OrderByDescending(room => room.y).FirstOrDefault() ?? rooms[0, 0]);
        app.events.SetEvent(new MoveToRoomEvent(NavigationArrowView.Direction.Up));
    }
}
