/*
 * Builds a small theatre scene from pictures, lights and tweens. Build calls an Add method for
 * each part, from the camera to the flat display, and BuildCrowded and BuildTangled run Build
 * first and then scatter cutouts through the result. The back wall stands at z 0 and the camera
 * looks in from negative z, so a smaller z is nearer the viewer. Positions are fixed numbers that
 * must agree between methods, such as those of the figures and the floor cells.
 */
namespace Pelko.Playtest;

/// <summary>A lit room with figures, a board, lettering and tweens that needs nothing of the game, for judging the renderer.</summary>
public static class TrialStage
{
    public const int CrowdedCutouts = 400;

    private const string Set = "sets/floor1/";
    private const float WallRepeat = 2;

    private static readonly string[] tiles = ["bone", "heart", "poop", "booger", "tooth", "pee", "wild"];

    public static void Build(Scene scene)
    {
        AddCamera(scene);
        AddRoom(scene.Add("Room"));
        AddLights(scene.Add("Lights"));
        AddBoard(scene.Add("Board", new Vector3(0, 0.01f, -4.15f)));
        AddFigure(scene, "enemies/dip", new Vector3(-1.25f, 0, -0.6f), hop: 0);
        AddFigure(scene, "heroes/brave", new Vector3(0, 0, -1.575f), hop: 0);
        AddFigure(scene, "enemies/corny-dip", new Vector3(1.25f, 0, -2.55f), hop: 0);
        AddFigure(scene, "enemies/fly", new Vector3(-1.25f, 0.3f, -2.55f), hop: 0.2f);
        AddFigure(scene, "enemies/pooter", new Vector3(1.25f, 0.6f, -0.6f), hop: 0.2f);
        AddDisplay(scene.Add(new Node("Display") { OwnLayer = Layer.Hud }));
    }

    /// <summary>The stage full of upright scraps.</summary>
    public static void BuildCrowded(Scene scene) => BuildWithScraps(scene, tilt: 0);

    /// <summary>The worst case for sorting: the scraps lean every way and cut through each other.</summary>
    public static void BuildTangled(Scene scene) => BuildWithScraps(scene, tilt: 40);

    /// <summary>
    /// The random angles are multiplied by tilt, so 0 keeps the scraps upright and 40 turns them
    /// about all three axes. Pictures are dealt in turn: scrap 7 is a bone again.
    /// </summary>
    private static void BuildWithScraps(Scene scene, float tilt)
    {
        Build(scene);
        var scraps = scene.Add("Scraps", new Vector3(0, 0.62f, -2));
        for (var i = 0; i < CrowdedCutouts; i++)
        {
            var place = Rng.Effects.InCube() * new Vector3(1.8f, 0.5f, 1.5f);
            scraps.Cutout($"board/{tiles[i % tiles.Length]}", 0.22f, place, Rng.Effects.InCube() * tilt);
        }
    }

    private static void AddCamera(Scene scene)
    {
        const float Top = 0.225f;
        // The window runs from -0.17 to 0.28 times the aspect, so the camera's axis lands about
        // 38% of the way across the picture. That puts the room left of the middle and leaves more
        // space on the right, where the side panel is.
        var (halfWidth, shift) = (Top * Screen.Aspect, 0.055f * Screen.Aspect);
        scene.Add("Camera", new Vector3(0, 1.9f, -5.2f), new Vector3(41, 0, 0)).With(new Camera
        {
            Background = Color.Hex(0x332B45),
            CustomProjection = Camera.OffCenter(shift - halfWidth, shift + halfWidth, -Top, Top, 0.3f, 100),
        });
    }

    private static void AddRoom(Node room)
    {
        // The ground hangs from its bottom edge at z -6 and lies flat, so its depth of 6 ends at
        // the back wall. The side walls, 6 wide and centred on z -3, cover the same stretch.
        AddTiled(room.Child("Ground", new Vector3(0, 0, -6), Cutouts.Flat), "ground", new Vector2(4.4f, 6));
        AddWall(room.Child("Back"), 4.4f);
        AddWall(room.Child("Left", new Vector3(-2.2f, 0, -3), new Vector3(0, -90, 0)), 6);
        AddWall(room.Child("Right", new Vector3(2.2f, 0, -3), new Vector3(0, 90, 0)), 6);
        for (var cell = 0; cell < 9; cell++)
        {
            // Whole-number division gives the row before it is scaled: cell 5 is column 2 of row
            // 1, so x 1.25 and z -1.575. The figures in Build stand on these same x and z values.
            room.Cutout(Set + "cell", 1.2f, new Vector3((cell % 3 - 1) * 1.25f, 0, -0.6f - cell / 3 * 0.975f), Cutouts.Flat);
        }
        room.Cutout(Set + "prop-1", 0.6f, new Vector3(-1.75f, 0, -3.3f), pivot: Pivot.Bottom)
            .With(new ContactShadow { Size = new(0.7f, 0.3f) });
    }

    private static void AddWall(Node wall, float width)
    {
        AddTiled(wall, "wall", new Vector2(width, 3));
        AddTiled(wall, "skirting", new Vector2(width, 0.3f));
        wall.Cutout(Set + "door", 0.9f, new Vector3(0, 0, -0.001f), pivot: Pivot.Bottom);
        wall.Cutout(Set + "hanging-1", 0.7f, new Vector3(-1.2f, 1.1f, 0));
        wall.Cutout(Set + "hanging-2", 0.7f, new Vector3(1.2f, 1.1f, 0));
    }

    private static void AddTiled(Node node, string picture, Vector2 size)
    {
        // One repeat is 2 units wide and as tall as the picture's proportions make it, so size
        // over repeat counts the copies: 4.4 by 6 with a square picture gives 2.2 by 3.
        var repeat = new Vector2(WallRepeat, WallRepeat / Texture.Load(Set + picture).Aspect);
        node.Add(new MeshRenderer(Mesh.Quad(size, Pivot.Bottom), Material.Lit(Set + picture) with { Tiling = size / repeat }));
    }

    private static void AddLights(Node rig)
    {
        rig.Add(new AmbientLight { Color = new Color(0.56f, 0.52f, 0.64f) });
        rig.Child("Key", new Vector3(0, 3.5f, -3.5f), new Vector3(55, 0, 0))
            .Add(new Light { Color = Color.Hex(0xFFE0B0), SpotAngle = 75, Range = 12, Cookie = Texture.Load(Set + "cookie") });
        rig.Child("Board", new Vector3(0, 1.2f, -4.2f)).Add(new Light { Color = Color.Hex(0xFFF0D8), Range = 3 });
        rig.Child("Torch", new Vector3(-1.8f, 1.3f, -0.5f)).Add(new Light { Color = Color.Hex(0xFFA050), Range = 2.2f });
        rig.Child("Torch", new Vector3(1.8f, 1.3f, -0.5f)).Add(new Light { Color = Color.Hex(0xFFA050), Range = 2.2f });
    }

    private static void AddBoard(Node board)
    {
        const float Cell = 0.25f;
        board.Cutout("board/plate", 2.45f, angles: Cutouts.Flat);
        for (var i = 0; i < 36; i++)
        {
            // Nine columns by four rows, centred on the board: tile 0 lies at x -1, z -0.375 and
            // tile 35 at x 1, z 0.375. The small lift keeps the tiles off the plate's own plane.
            var place = new Vector3((i % 9 - 4) * Cell, 0.001f, (i / 9 - 1.5f) * Cell);
            board.Cutout($"board/{tiles[Rng.Effects.Range(0, tiles.Length)]}", Cell, place, Cutouts.Flat)
                .With(new BoxCollider { Size = new Vector3(Cell, Cell, 0.01f) });
        }
    }

    private static void AddFigure(Scene scene, string picture, Vector3 at, float hop)
    {
        var figure = scene.Add(picture, at).With(new ContactShadow());
        figure.Cutout(picture, 1, pivot: Pivot.Bottom);
        // A hop of 0 ends both moves at the starting height, so the figure stands still while its
        // loop runs on.
        Tweens.Sequence(figure).Append(figure.MoveY(at.Y + hop, 0.5f)).Append(figure.MoveY(at.Y, 0.5f, Ease.InQuad)).Loop();
    }

    private static void AddDisplay(Node display)
    {
        // A 90 degree view shows one unit above and below the centre at distance 1, so pieces at z
        // 1 are placed in half screen heights, with the side edges at plus and minus
        // Screen.Aspect. The panel, 0.89 wide, is moved in by half of that to touch the right
        // edge.
        display.Add(new Camera { Layers = Layer.Hud, Order = 1, FieldOfView = 90 });
        var panel = display.Cutout("hud/side-panel", 0.89f, new Vector3(Screen.Aspect - 0.445f, 0, 1));
        // Six slots take the first six tiles, which leaves "wild" out; more than seven would run
        // past the array.
        for (var i = 0; i < 6; i++)
        {
            var slot = panel.Cutout("hud/spell-slot", 0.8f, new Vector3(0.01f, 0.7f - i * 0.27f, 0));
            slot.Cutout($"board/{tiles[i]}", 0.16f, new Vector3(-0.28f, 0, 0));
            slot.Child("Name", new Vector3(0.08f, 0, 0))
                .Add(new Label { Text = $"Hurl a {tiles[i]}", CapHeight = 0.042f, Color = Color.Hex(0x2B2230) });
            display.Cutout("hud/heart", 0.15f, new Vector3(0.12f - Screen.Aspect + i * 0.15f, 0.9f, 1));
        }
        display.Child("Title", new Vector3(-0.43f, -0.07f, 1))
            .Add(new Label { Text = "The felt theatre", CapHeight = 0.07f, Color = Color.Hex(0xF6EBD3), Outline = Color.Hex(0x2B2230) });
    }
}
