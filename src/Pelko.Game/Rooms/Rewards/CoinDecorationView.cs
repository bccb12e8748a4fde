namespace Pelko.Game;

/// <summary>A coin lying in a coin room, there for the taking.</summary>
public sealed class CoinDecorationView : PelkoElement
{
    public required int coinIndex { get; init; }

    protected override void OnPointerDown()
    {
        app.controller.RemoveMapCoin(coinIndex);
        app.controller.ModifyCoins(1);
        app.room.roomType = MapRoom.RoomType.Default;
        Node.Active = false;
    }
}
