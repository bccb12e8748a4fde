/*
 * Build puts together one floor's room as a hidden set and hands back an EnemyRoomView holding the
 * parts that change during play. RoomShell supplies walls and doors first, because torches and
 * hangings are fixed to its walls. Mats, lamps, pattern overlays, coins and decorations are then
 * added under the same set node. Pictures that differ by floor come from a folder named after the
 * floor number, while patterns and coins are common to all floors.
 */
namespace Pelko.Game;

/// <summary>A floor's battle room: the nine mats, the props and the three groups of lights.</summary>
public static class BattleSet
{
    /// <summary>
    /// Lifts the mats just off the ground cloth, so that the two do not flicker through each other.
    /// The patterns lie at twice this height, above the mats.
    /// </summary>
    private const float MatHeight = 0.005f;

    private static readonly Vector3 Middle = new(0, 0, -1.575f);

    public static EnemyRoomView Build(Node sets, int floor)
    {
        // Floor 0 takes its pictures from sets/floor0, so a new floor needs a folder with the same
        // picture names.
        var (set, fabrics) = (sets.Child($"Floor {floor}").Hidden(), $"sets/floor{floor}");
        var shell = new RoomShell(set, fabrics);
        for (var cell = 0; cell < 9; cell++)
        {
            // Column is the remainder by three and row the quotient, both shifted to run from -1
            // to 1. Cell 0 lands at x -1.25, z -2.55, front left, and cell 8 at x 1.25, z -0.6,
            // back right.
            var place = Middle + new Vector3((cell % 3 - 1) * 1.25f, MatHeight, (cell / 3 - 1) * 0.975f);
            set.Cutout($"{fabrics}/cell", 1.2f, place, Cutouts.Flat);
        }
        RoomShell.AddTorch(shell.BackWall, -0.8f, castsLight: true);
        RoomShell.AddTorch(shell.BackWall, 0.8f, castsLight: true);

        set.Add(new AmbientLight { Color = new Color(0.6f, 0.56f, 0.66f) });
        // Made before the view because two of its fields need it: the beam's light joins
        // enemyLight, and the whole view becomes tamsinsLight.
        var searchlight = AddSearchlight(set);
        return set.Add(new EnemyRoomView
        {
            Doors = shell.Doors,
            roomLight = [set.Lamp(new Vector3(0, 1.5f, -4.4f), 0x9A8C78, range: 3.6f), AddKeyLight(set, fabrics)],
            enemyLight = [searchlight.Light, set.Lamp(new Vector3(0, 1.8f, -3.6f), 0x8C7468, range: 7)],
            chooseLight = [set.Lamp(new Vector3(0, 2.4f, -2.6f), 0x7C8488, range: 7)],
            tamsinsLight = searchlight,
            cookieSub = set.Add(new CookieSub
            {
                meshSubSkulls = AddPattern(set, "rooms/pattern-skulls"),
                meshSubQuestion = AddPattern(set, "rooms/pattern-questions"),
            }),
            coinDecoration = [.. Enumerable.Range(0, 3).Select(index => AddLooseCoin(set, index))],
            decorationView = AddDecorations(set, shell, fabrics),
        });
    }

    /// <summary>
    /// The cookie is optional: a floor without that picture gets a plain spot, since loading is
    /// tried only after Exists says yes.
    /// </summary>
    private static Light AddKeyLight(Node set, string fabrics) =>
        set.Child("Key", new Vector3(0, 3.5f, -4.2f), new Vector3(45, 0, 0)).Add(new Light
        {
            Color = Color.Hex(0xE0C49A),
            SpotAngle = 85,
            Range = 13,
            Cookie = Texture.Exists($"{fabrics}/cookie") ? Texture.Load($"{fabrics}/cookie") : null,
        });

    private static FlashlightLightView AddSearchlight(Node set)
    {
        var mount = set.Child("Searchlight", new Vector3(0.6f, 2, -4.4f));
        var beam = mount.Child("Beam", angles: new Vector3(18, 8, 0)).Add(new Light { SpotAngle = 42, Range = 10, Intensity = 0.45f });
        return mount.Add(new FlashlightLightView { Light = beam });
    }

    // The glow is drawn into the picture, since the patterns are tinted white.
    private static MeshRenderer AddPattern(Node set, string picture)
    {
        // One picture 3.9 wide spans all three columns of mats, which reach 3.7 from edge to edge.
        var pattern = set.Cutout(picture, 3.9f, Middle with { Y = 2 * MatHeight }, Cutouts.Flat, shading: Shading.Additive).Hidden();
        return pattern.Get<MeshRenderer>();
    }

    /// <summary>
    /// Indexes 0 to 2 give x -1.25, 0 and 1.25, one coin to each mat of the middle row. The
    /// collider's centre is raised because a prop stands on its bottom edge.
    /// </summary>
    private static Node AddLooseCoin(Node set, int index) =>
        set.Prop("hud/coin", 0.35f, Middle + new Vector3((index - 1) * 1.25f, 0, 0)).Hidden()
            .With(new BoxCollider { Center = new Vector3(0, 0.17f, 0), Size = new Vector3(0.4f) })
            .With(new CoinDecorationView { coinIndex = index });

    private static DecorationView AddDecorations(Node set, RoomShell shell, string fabrics)
    {
        return set.Add(new DecorationView
        {
            decorationGroups =
            [
                Props(new Vector3(-1.95f, 0, -3.25f), -20), Props(new Vector3(1.95f, 0, -3.25f), 20),
                Hangings(shell.BackWall, -1.6f), Hangings(shell.BackWall, 1.6f),
                Hangings(shell.LeftWall, -0.1f), Hangings(shell.RightWall, 0.1f),
            ],
            decorationLights = [set.Lamp(new Vector3(0, 1.2f, -1.2f), 0xFFFFFF, range: 3.5f, intensity: 0)],
            decorationLightColorOptions = [Color.Hex(0x305890), Color.Hex(0x704088), Color.Hex(0x307868)],
        });

        DecorationGroup Props(Vector3 at, float yaw) => OneOfThree(kind => set.Prop($"{fabrics}/prop-{kind}", 0.5f, at, yaw));

        DecorationGroup Hangings(Node wall, float x) =>
            OneOfThree(kind => wall.Cutout($"{fabrics}/hanging-{kind}", 0.6f, new Vector3(x, 1.15f, -0.004f)));

        // All three kinds are built at once, so each floor's folder must hold prop and hanging
        // pictures numbered 1 to 3.
        static DecorationGroup OneOfThree(Func<int, Node> make) => new(1, [make(1), make(2), make(3)]);
    }
}
