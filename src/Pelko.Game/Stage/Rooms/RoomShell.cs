namespace Pelko.Game;

/// <summary>Three walls with a door each and the ground between them, cut from one folder of fabrics. It has no ceiling.</summary>
public sealed class RoomShell
{
    public const float HalfWidth = 2.25f;
    public const float Back = 0.1f;
    public const float GroundFront = -3.2f;

    private const float WallHeight = 2.5f;
    private const float WallFront = -5.6f;
    private const float DoorWidth = 0.95f;

    /// <summary>How far along a side wall, from its middle towards the back, its door stands.</summary>
    private const float SideDoorOffset = 1.15f;

    private readonly string fabrics;

    public RoomShell(Node set, string fabrics)
    {
        this.fabrics = fabrics;
        const float SideLength = Back - WallFront;
        const float SideMiddle = (Back + WallFront) / 2;
        set.Tiled($"{fabrics}/ground", new Vector2(2 * HalfWidth, Back - GroundFront), new Vector3(0, 0, GroundFront), Cutouts.Flat);
        BackWall = AddWall(set.Child("Back", new Vector3(0, 0, Back)), 2 * HalfWidth);
        LeftWall = AddWall(set.Child("Left", new Vector3(-HalfWidth, 0, SideMiddle), new Vector3(0, -90, 0)), SideLength);
        RightWall = AddWall(set.Child("Right", new Vector3(HalfWidth, 0, SideMiddle), new Vector3(0, 90, 0)), SideLength);
        Doors = new Dictionary<MapRoom.Direction, DoorView>
        {
            [MapRoom.Direction.N] = AddDoor(BackWall, 0),
            [MapRoom.Direction.W] = AddDoor(LeftWall, SideDoorOffset),
            [MapRoom.Direction.E] = AddDoor(RightWall, -SideDoorOffset),
        };
    }

    public Node BackWall { get; }
    public Node LeftWall { get; }
    public Node RightWall { get; }
    public IReadOnlyDictionary<MapRoom.Direction, DoorView> Doors { get; }

    /// <summary>A torch on a wall. Lamps are scarce, so only some torches cast light.</summary>
    public static void AddTorch(Node wall, float x, bool castsLight)
    {
        var torch = wall.Child("Torch", new Vector3(x, 1.1f, -0.02f));
        torch.SheetCutout("sets/flames", 4, 1, 0.28f, new Vector3(0, 0.18f, 0), shading: Shading.Unlit).Add(new TorchFireController
        {
            torchlight = castsLight ? torch.Lamp(new Vector3(0, 0.1f, -0.45f), 0xD8803C, range: 1.9f) : null,
            animationOffset = MathF.Abs(x + 2),
        });
        torch.Cutout("sets/torch", 0.28f, new Vector3(0, 0.08f, -0.002f), pivot: Pivot.Top);
    }

    private Node AddWall(Node wall, float length)
    {
        wall.Tiled($"{fabrics}/wall", new Vector2(length, WallHeight));
        wall.Strip($"{fabrics}/skirting", length, new Vector3(0, 0, -0.002f));
        wall.Strip($"{fabrics}/valance", length, new Vector3(0, WallHeight - 0.53f, -0.002f));
        return wall.With(new SetWall());
    }

    private DoorView AddDoor(Node wall, float x)
    {
        var doorway = wall.Cutout($"{fabrics}/door:open", DoorWidth, new Vector3(x, 0, -0.006f), pivot: Pivot.Bottom);

        // Far enough out for the depth buffer to tell the two apart on a wall that is seen aslant.
        var leaf = doorway.Child("Leaf", new Vector3(-DoorWidth / 2, 0, -0.016f));
        Face("closed");
        return doorway.Add(new DoorView
        {
            door = leaf,
            treasureDecoration = Face("treasure").Hidden(),
            bossDecoration = Face("boss").Hidden(),
        });

        Node Face(string pose) => leaf.Cutout($"{fabrics}/door:{pose}", DoorWidth, pivot: Pivot.BottomLeft);
    }
}
