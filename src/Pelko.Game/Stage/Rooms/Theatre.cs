/*
 * Build floors the area round the rooms with boards and closes it with curtains at the back and
 * both sides. The boards leave out the rectangle that RoomShell covers with its own ground, so the
 * constants of the two must agree.
 */
namespace Pelko.Game;

/// <summary>The boards and curtains round every set, so that no camera pose sees past the scenery.</summary>
public static class Theatre
{
    private const float HalfWidth = 11;
    private const float Back = 7;
    private const float Front = -13;
    private const float CurtainZoom = 6;

    private static readonly Color Shade = Color.Grey(0.8f);

    public static void Build(Node sets)
    {
        var theatre = sets.Child("Theatre");
        // The wings fill what the room leaves on either side: 11 less 2.25 is 8.75 wide, centred
        // at 6.625.
        const float WingWidth = HalfWidth - RoomShell.HalfWidth;
        const float WingMiddle = RoomShell.HalfWidth + WingWidth / 2;
        // A tiled cloth starts at its front edge and runs backwards, so this one covers z 0.1 to 7
        // and the next z -13 to -3.2.
        AddBoards(theatre, 0, RoomShell.Back, new Vector2(2 * RoomShell.HalfWidth, Back - RoomShell.Back));
        AddBoards(theatre, 0, Front, new Vector2(2 * RoomShell.HalfWidth, RoomShell.GroundFront - Front));
        AddBoards(theatre, -WingMiddle, Front, new Vector2(WingWidth, Back - Front));
        AddBoards(theatre, WingMiddle, Front, new Vector2(WingWidth, Back - Front));

        AddCurtain(theatre.Child("Back", new Vector3(0, 0, Back)), 2 * HalfWidth);
        AddCurtain(theatre.Child("Left", new Vector3(-HalfWidth, 0, (Back + Front) / 2), new Vector3(0, -90, 0)), Back - Front);
        AddCurtain(theatre.Child("Right", new Vector3(HalfWidth, 0, (Back + Front) / 2), new Vector3(0, 90, 0)), Back - Front);
    }

    private static void AddBoards(Node theatre, float x, float front, Vector2 size) =>
        theatre.Tiled("sets/apron", size, new Vector3(x, 0, front), Cutouts.Flat);

    /// <summary>
    /// The zoom scales both the height, here 24, and the repeat of the picture, so changing it
    /// leaves the number of repeats upwards the same.
    /// </summary>
    private static void AddCurtain(Node side, float length) =>
        side.Tiled("sets/curtain", new Vector2(length, 4 * CurtainZoom), zoom: CurtainZoom).Material.Color = Shade;
}
