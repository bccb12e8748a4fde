/*
 * Extends RoomSetView with a node and a shop, both null until assigned.
 */
namespace Pelko.Game;

public class ShopRoomView : RoomSetView
{
    public Node occupied { get; set; } = null!;
    public Shop shop { get; set; } = null!;
    public void HideShelf() { }
}
