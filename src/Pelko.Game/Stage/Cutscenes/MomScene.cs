namespace Pelko.Game;

/// <summary>
/// The ending with the mother. It is laid out along the camera's fixed tour: the sheet ahead, the mother and her sewing box behind on
/// the right, and the room inside the box on the left.
/// </summary>
public static class MomScene
{
    private const float BackZ = 7;
    private const float LeftX = -12.5f;
    private const float RightX = 11;
    private const float Depth = 18;
    private const float Height = 12;

    public static void Build(Scene scene)
    {
        var root = scene.Add("Ending");
        root.Tiled("title/boards", new Vector2(2 * -LeftX, Depth), new Vector3(0, 0, BackZ - Depth), Cutouts.Flat, zoom: 2);
        root.Tiled("plays/attic-wall", new Vector2(2 * -LeftX, Height), new Vector3(0, 0, BackZ), zoom: 2);
        root.Tiled("plays/attic-wall", new Vector2(Depth, Height), new Vector3(RightX, 0, BackZ - Depth / 2), new Vector3(0, 90, 0), zoom: 2);

        // Hinged at its right, so that the anchor's one turn swings the sheet to face the end of the tour.
        var anchor = root.Child("Anchor", new Vector3(3.5f, 3.8f, 3.5f));
        var camera = root.Child("Camera", new Vector3(0.9f, 3.7f, -0.4f));
        var attic = new Attic(root, anchor.Child("Sheet", new Vector3(-2.6f, 0, 0)), camera, EndingPlays.Mother);
        var view = EndingScene.View(root, attic);
        view.unlockImageView.Node.Hidden();

        var diorama = root.Child("Diorama");
        var mother = diorama.Child("Mother", new Vector3(7.3f, 0, -4.2f));
        var figure = mother.Prop("plays/mother:cross", 4.2f, default, yaw: 45);
        var (cradle, snore) = Nursery(diorama);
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
        var box = diorama.Child("Sewing Box", new Vector3(4.6f, 0, -0.7f), new Vector3(0, 25, 0));
        var glow = new Material { Color = Palette.Pee, Shading = Shading.Unlit };
        box.Child("Glow", new Vector3(0, 0, 0.05f)).Add(new MeshRenderer(Mesh.Quad(new Vector2(2.6f, 3.2f), Pivot.Bottom), glow));
        box.Cutout("plays/box-side:doorway", Width, pivot: Pivot.Bottom);
        box.Lamp(new Vector3(1.5f, 4, -5), 0xA09078, range: 13);
        var hinge = box.Child("Hinge", new Vector3(-1.2f, 0, -0.05f), new Vector3(-90, 0, 0));
        hinge.Cutout("plays/box-door", 2.4f, angles: new Vector3(90, 0, 0), pivot: Pivot.BottomLeft);
        return hinge;
    }

    private static (Node Cradle, Node Snore) Nursery(Node diorama)
    {
        const string Fabrics = "sets/floor0";
        const float Width = 11;
        var left = diorama.Child("Left Wall", new Vector3(LeftX, 0, BackZ - Depth / 2), new Vector3(0, -90, 0));
        var back = diorama.Child("Back Wall", new Vector3(LeftX + Width / 2, 0, BackZ - 0.05f));
        diorama.Tiled($"{Fabrics}/ground", new Vector2(Width, Depth), new Vector3(LeftX + Width / 2, 0.01f, BackZ - Depth), Cutouts.Flat, 2);
        foreach (var (wall, length) in new[] { (left, Depth), (back, Width) })
        {
            wall.Tiled($"{Fabrics}/wall", new Vector2(length, Height), zoom: 2);
            wall.Strip($"{Fabrics}/skirting", length, zoom: 2);
            for (var i = 0; i < 4; i++)
            {
                var along = length / 2 - 1.5f - 3 * i;
                wall.Cutout($"{Fabrics}/hanging-{i % 3 + 1}", 1.3f, new Vector3(along, 2.6f, 0));
                wall.Prop($"{Fabrics}/prop-{(i + 1) % 3 + 1}", 1.4f, new Vector3(along - 1, 0, -0.7f));
            }
        }

        diorama.Lamp(new Vector3(-6, 3, -1), 0xC0B0A0, range: 15);
        var cradle = diorama.Child("Cradle", new Vector3(-8.9f, 0, 1.3f), new Vector3(0, -50, 0)).With(new ContactShadow { Size = new(3, 1) });
        cradle.Cutout("enemies/gadros:idle", 1.7f, new Vector3(0, 1.75f, 0));
        cradle.Cutout("plays/cradle", 2.9f, pivot: Pivot.Bottom);
        return (cradle, cradle.Cutout("status/sleep", 0.8f, new Vector3(1, 2.8f, 0)));
    }

    private static Light CoinOnItsCushion(Node diorama)
    {
        var stand = diorama.Child("Stand", new Vector3(-2.6f, 0, 5.6f));
        stand.Prop("rooms/pedestal", 2.4f, default);
        stand.Cutout("hud/coin", 1.1f, new Vector3(0, 2.4f, 0));
        return stand.Lamp(new Vector3(0.5f, 3, -2.5f), 0xA08C60, range: 8, intensity: 0);
    }
}
