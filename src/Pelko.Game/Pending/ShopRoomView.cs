namespace Pelko.Game;

public class ShopRoomView : PelkoElement
{
    public Node occupied { get; set; } = null!;
    public Shop shop { get; set; } = null!;
    public void HideShelf() { }
}
