/*
 * Build makes the shop as a hidden set, using the shared RoomShell for walls and doors, and
 * returns a view with the parts that the game handles.
 */
namespace Pelko.Game;

/// <summary>The shop room, which only the debug menu reaches.</summary>
public static class ShopSet
{
    public static ShopRoomView Build(Node sets)
    {
        var set = sets.Child("Shop Room").Hidden();
        var shell = new RoomShell(set, "sets/shop");
        set.Add(new AmbientLight { Color = new Color(0.66f, 0.6f, 0.64f) });
        set.Lamp(new Vector3(0, 1.8f, -4), 0xA89478, range: 6);

        var occupied = set.Child("Occupied");
        // Places below are relative to this node: the shelf prop at 0.8 stands at z -2.1, and the
        // signs at 0.78 hang just in front of it.
        var shelf = occupied.Child("Shelf", new Vector3(0, 0, -2.9f));
        shelf.Prop("hall/shelf", 2.4f, new Vector3(0, 0, 0.8f));
        shelf.Cutout("hall/sign:shop", 1, new Vector3(-0.5f, 1.55f, 0.78f));
        shelf.Cutout("hall/exit-sign", 0.7f, new Vector3(0.7f, 1.5f, 0.78f))
            .With(new BoxCollider { Size = new Vector3(0.7f, 0.35f, 0.05f) })
            .With(new ShopExitView());
        var shop = ShopStall.BuildCounter(shelf.Child("Counter"));
        return set.Add(new ShopRoomView { Doors = shell.Doors, occupied = occupied, shelf = shelf, shop = shop });
    }
}
