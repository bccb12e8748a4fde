/*
 * Build raises the outer walls and floor under the root, hangs the attic's sheet on a turning
 * anchor, and puts the mother, her box and the nursery under one diorama node. The helpers each
 * furnish a part of that diorama and return just the node or light that has to move or change
 * later. Those go to MomView and MomEndingController, so they must be built before either is
 * filled in.
 */
namespace Pelko.Game;

/// <summary>
/// The ending with the mother. It is laid out along the camera's fixed tour: the sheet ahead, the mother and her sewing box behind on
/// the right, and the room inside the box on the left.
/// </summary>
public static class MomScene
{
    private const string Fabrics = "sets/floor0";
    private const float BackZ = 7;
    private const float LeftX = -12.5f;
    private const float RightX = -LeftX;
    /// <summary>
    /// Measured from the back wall towards negative z: the floor runs from 7 - 18 = -11 up to 7,
    /// and the side walls are centred at 7 - 18 / 2 = -2, so that their ends meet it.
    /// </summary>
    private const float Depth = 18;
    private const float Height = 20;

    public static void Build(Scene scene)
    {
        var root = scene.Add("Ending");
        root.Tiled("title/boards", new Vector2(2 * -LeftX, Depth), new Vector3(0, 0, BackZ - Depth), Cutouts.Flat, zoom: 2);
        root.Tiled("plays/attic-wall", new Vector2(2 * -LeftX, Height), new Vector3(0, 0, BackZ), zoom: 2);
        root.Child("Right Wall", new Vector3(RightX, 0, BackZ - Depth / 2), new Vector3(0, 90, 0))
            .Tiled("plays/attic-wall", new Vector2(Depth, Height), zoom: 2);

        // Hinged at its right, so that the anchor's one turn swings the sheet to face the end of the tour.
        var anchor = root.Child("Anchor", new Vector3(3.5f, 3.8f, 3.5f));
        // Its parent is the root, which UnlockPaper.Hang takes as the track; a camera without a
        // parent would make Hang throw.
        var camera = root.Child("Camera", new Vector3(0.9f, 3.7f, -0.4f));
        // The constructor is used instead of Attic.Furnished because this scene brings its own
        // walls. The sheet's x is 3.5 - 2.6 = 0.9, straight ahead of the camera. The frame is
        // about 5.02 wide, so an offset of 2.6 puts the hinge just outside its right edge.
        var attic = new Attic(root, anchor.Child("Sheet", new Vector3(-2.6f, 0, 0)), camera, EndingPlays.Mother);
        var view = EndingScene.View(root, attic);
        // EndingScene.View hangs an unlock paper along with the rest, so it has to be hidden here.
        view.unlockImageView.Node.Hidden();

        var diorama = root.Child("Diorama");
        var mother = diorama.Child("Mother", new Vector3(10, 0, -2.7f));
        var figure = mother.Prop("plays/mother:cross", 5.6f, default, yaw: 45);
        var (cradle, snore) = Nursery(diorama);
        // The wiggle gets the mother's outer node and the squash the figure inside it, so the two
        // work on different nodes.
        root.Add(new MomView
        {
            momObject = mother,
            momWiggleAmount = 2,
            momWiggleSpeed = 5,
            randomness = 0.3f,
            squashObject = [new(figure, 0.03f, 7), new(cradle, 0.025f, 2.5f), new(snore, 0.15f, 2.5f) { timeOffset = MathF.PI / 2 }],
        });
        root.Add(new PelkoUnlockApplication { view = view });
        root.Add(new MomEndingController
        {
            boxKeyLight = attic.KeyLight,
            boxFillLight1 = attic.FillLight,
            boxFillLight2 = root.Lamp(new Vector3(3, 3, -1), 0x181410, range: 20),
            boxCamera = camera,
            boxAnchor = anchor,
            gadroRoom = diorama,
            door = SewingBox(diorama),
            itemLight = CoinOnItsCushion(diorama),
        });
    }

    /// <summary>Returns the door's hinge, whose own z points up.</summary>
    private static Node SewingBox(Node diorama)
    {
        const float Width = 5.12f;
        var box = diorama.Child("Sewing Box", new Vector3(5, 0, -1.2f), new Vector3(0, 52, 0));
        box.Tiled($"{Fabrics}/wall", new Vector2(2.6f, 3.2f));
        box.Cutout("plays/cradle", 1.5f, new Vector3(0, 0.1f, 0), pivot: Pivot.Bottom);
        box.Cutout("plays/box-side:doorway", Width, pivot: Pivot.Bottom);
        box.Lamp(new Vector3(2.5f, 4, -4), 0xA09078, range: 16);
        // The turn of -90 lays the hinge's z along the vertical, so turning the door about its own
        // z swings it like a real one. At x = -1.2, a leaf 2.4 wide reaches to 1.2 and is centred
        // on the box.
        var hinge = box.Child("Hinge", new Vector3(-1.2f, 0, -0.05f), new Vector3(-90, 0, 0));
        hinge.Cutout("plays/box-door", 2.4f, angles: new Vector3(90, 0, 0), pivot: Pivot.BottomLeft);
        // The door's other face, turned the opposite way and set 0.02 behind the first. Being
        // mirrored, it needs the right-hand pivot to keep its edge on the same hinge.
        hinge.Cutout("plays/box-door", 2.4f, new Vector3(0, -0.02f, 0), new Vector3(-90, 0, 180), Pivot.BottomRight);
        return hinge;
    }

    private static (Node Cradle, Node Snore) Nursery(Node diorama)
    {
        const float Width = 11;
        var left = diorama.Child("Left Wall", new Vector3(LeftX, 0, BackZ - Depth / 2), new Vector3(0, -90, 0));
        // Stands 0.05 before the attic's wall, since two surfaces in one plane would flicker. It
        // covers x from -12.5 to -1.5.
        var back = diorama.Child("Back Wall", new Vector3(LeftX + Width / 2, 0, BackZ - 0.05f));
        back.Tiled($"{Fabrics}/ground", new Vector2(Width, Depth), new Vector3(0, 0.01f, -Depth), Cutouts.Flat, zoom: 2);
        foreach (var (wall, length, count) in new[] { (left, Depth, 4), (back, Width, 3) })
        {
            wall.Tiled($"{Fabrics}/wall", new Vector2(length, Height), zoom: 2);
            wall.Strip($"{Fabrics}/skirting", length, new Vector3(0, 0, -0.03f), zoom: 2);
            for (var i = 0; i < count; i++)
            {
                // Places along the wall, from its middle: 7, 4, 1 and -2 on the left wall, -3.2,
                // -0.6 and 2 on the back one.
                var along = wall == left ? length / 2 - 2 - 3 * i : 2.6f * i - 3.2f;
                wall.Cutout($"{Fabrics}/hanging-{i % 3 + 1}", 1.3f, new Vector3(along, 2.6f, -0.03f));
                // The number runs one ahead of the hanging's, so i = 0, 1, 2 gives props 2, 3, 1
                // beside hangings 1, 2, 3.
                wall.Prop($"{Fabrics}/prop-{(i + 1) % 3 + 1}", 1.4f, new Vector3(along - 1, 0, -0.7f));
            }
        }

        diorama.Lamp(new Vector3(-6, 3, -1), 0xE0CCB0, range: 19);
        var cradle = diorama.Child("Cradle", new Vector3(-8.9f, 0, 1.9f), new Vector3(0, -50, 0));
        cradle.Add(new ContactShadow { Size = new(3, 1) });
        cradle.Cutout("enemies/gadros:idle", 1.7f, new Vector3(0, 1.75f, 0));
        cradle.Cutout("plays/cradle", 2.9f, pivot: Pivot.Bottom);
        return (cradle, cradle.Cutout("status/sleep", 0.8f, new Vector3(1, 2.8f, 0)));
    }

    private static Light CoinOnItsCushion(Node diorama)
    {
        var stand = diorama.Child("Stand", new Vector3(-2.4f, 0, 5.6f));
        stand.Prop("plays/box-side:plain", 2.2f, default);
        stand.Cutout("rooms/pedestal", 1.7f, new Vector3(0, 1.55f, 0), pivot: Pivot.Bottom);
        stand.Cutout("hud/coin", 0.9f, new Vector3(0, 2.95f, 0));
        // Starts dark; the light is returned so that the ending's controller can hold it.
        return stand.Lamp(new Vector3(0.5f, 3, -2.5f), 0x605030, range: 8, intensity: 0);
    }
}
