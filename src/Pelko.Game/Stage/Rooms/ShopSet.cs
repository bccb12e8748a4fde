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
        return set.Add(new ShopRoomView { Doors = shell.Doors, occupied = set.Child("Occupied"), shop = set.Add(new Shop()) });
    }
}
