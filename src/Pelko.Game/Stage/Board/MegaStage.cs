/*
 * Builds the props for the mega versions of hearts, moves, teeth, boogers and bones, and gives
 * each one's view to the main view. Every root starts hidden, so its children can be left active
 * and appear with it. The heart and battery roots are turned to the camera as a whole, whereas the
 * teeth stand upright and only the front wave's crest is turned. The skull has a stage of its own,
 * and BuildWaves takes its pictures as arguments, so it isn't tied to boogers.
 */
namespace Pelko.Game;

/// <summary>The props of the five mega shapes.</summary>
public static class MegaStage
{
    /// <summary>The turn that faces the camera over the board.</summary>
    private static readonly Vector3 TowardsPlayer = new(41, 0, 0);

    public static void Build(Scene scene, PelkoView view)
    {
        view.comboHeartMegaView = BuildHeart(scene.Add("Mega Heart", angles: TowardsPlayer).Hidden());
        view.comboPeeMegaView = BuildBattery(scene.Add("Mega Pee", angles: TowardsPlayer).Hidden());
        view.comboToothMegaView = BuildTeeth(scene.Add("Mega Tooth").Hidden());
        // The flotsam pictures are numbered from 1 and start over after FaceVariants, so any index
        // gives a valid name.
        view.comboBoogerMegaView = BuildWaves(
            scene.Add("Mega Booger").Hidden(), "board/mega-wave:front", "board/mega-wave:back",
            index => $"board/booger:{index % BlockPool.FaceVariants + 1}");
        view.comboBoneMegaView = MegaSkullStage.Build(scene);
    }

    private static ComboHeartMegaView BuildHeart(Node root)
    {
        root.Cutout("board/mega-heart", 0.85f, new Vector3(0, 0.16f, 0), shading: Shading.Unlit);
        // An offset of 0.75 picks the last of the strip's four captions.
        ComboSignStage.Caption(Ribbon(root), ComboSignStage.HealAmounts).Material.Offset = new Vector2(0.75f, 0);
        var soul = root.Cutout("board/mega-soul-heart", 0.3f, new Vector3(0.42f, -0.1f, -0.03f), shading: Shading.Unlit);
        return root.Add(new ComboHeartMegaView { soulHeartObject = soul, scaleAdjustFor4x3 = 0.9f });
    }

    private static ComboPeeMegaView BuildBattery(Node root)
    {
        return root.Add(new ComboPeeMegaView
        {
            battery = root.Cutout("board/mega-battery", 0.5f, new Vector3(0, 0.19f, 0), shading: Shading.Unlit),
            iconObject = ComboSignStage.Caption(Ribbon(root), ComboSignStage.MoveAmounts),
            itemChargeObject = Note("Spells charged!"),
            fullChargeObject = Note("Fully charged!"),
        });

        // Both notes lie on the same spot, so only one of them can be read at a time.
        Node Note(string text) => root.Label(text, 0.05f, new Vector3(0, -0.37f, -0.02f), Palette.Cream, Palette.Ink).Node;
    }

    private static Node Ribbon(Node root)
    {
        // Banner returns a hidden sign, and here the root does the hiding, so the ribbon is
        // switched on. At a scale of 0.4 its width of 1.7 becomes 0.68.
        var ribbon = ComboSignStage.Banner(root, "large", null);
        (ribbon.Active, ribbon.LocalPosition, ribbon.LocalScale) = (true, new Vector3(0, -0.17f, -0.01f), new Vector3(0.4f));
        return ribbon;
    }

    private static ComboToothMegaView BuildTeeth(Node root)
    {
        const float Width = 4.2f;
        var bite = new Vector3(0, 1.3f, -2.95f);
        var teeth = root.Child("Teeth");
        teeth.Cutout("board/mega-teeth:upper", Width, bite, shading: Shading.Unlit);

        // The hinge lies in front of the jaw, so that opening it swings the jaw down.
        var jaw = teeth.Child("Jaw", bite - Vector3.UnitZ);
        // The 1.02 makes up for the hinge's shift of 1, which leaves the closed lower teeth 0.02
        // behind the upper ones.
        jaw.Cutout("board/mega-teeth:lower", Width, new Vector3(0, 0, 1.02f), shading: Shading.Unlit);

        // Dust and tooth pieces share this shape, so both burst along the full width of the bite.
        var edge = EmitterShape.Box(new Vector3(Width, 0.1f, 0.1f), spread: 50);
        var dust = new ParticleSystem("fx/puff")
        {
            Burst = 26,
            Shape = edge,
            Life = (0.5f, 0.9f),
            Speed = (0.5f, 1.4f),
            Drag = 3,
            Size = (0.25f, 0.5f),
            StartColor = Palette.Cream,
        };
        var pieces = new ParticleSystem("board/tooth")
        {
            Burst = 16,
            Shape = edge,
            Life = (0.6f, 0.9f),
            Speed = (2, 4),
            Gravity = 9.81f,
            Size = (0.12f, 0.22f),
            Spin = (-400, 400),
        };
        return root.Add(new ComboToothMegaView
        {
            teeth = teeth,
            jawObject = jaw,
            dust = root.Emitter(dust, new Vector3(0, 0.1f, -3.3f), Emitters.Upward),
            dustPieces = root.Emitter(pieces, new Vector3(0, 1.1f, -3.3f), Emitters.Upward),
        });
    }

    public static ComboBoogerMegaView BuildWaves(Node root, string near, string far, Func<int, string> flotsam)
    {
        const int Drifters = 8;
        const float Loop = 4.4f;

        // At high tide it fills the lower half of the picture.
        var front = root.Child("Front Wave");
        // Taking HighTide off here cancels the front wave's own position at high tide, when the
        // crest stands at exactly 0.67 up and -4.55 in depth.
        var crest = front.Child("Crest", new Vector3(0, 0.67f, -4.55f) - ComboBoogerMegaView.HighTide, TowardsPlayer);
        WaveRow(crest, near, 3, 2.1f, -0.12f);
        return root.Add(new ComboBoogerMegaView
        {
            fgWaveObject = front,
            fgBoogerObjects = [.. Enumerable.Range(0, Drifters).Select(Drifter)],
            bgBoogerObjects = [.. Enumerable.Range(0, 3).Select(RearWave)],
            offset = Loop,
        });

        // Drifters are spread evenly over one loop: 4.4 / 8 puts them 0.55 apart, from -2.2 to
        // 1.65. The next place would be 2.2, one whole loop from the first, so the row repeats
        // without a gap. Odd ones float 0.14 higher.
        Node Drifter(int index) => crest.Cutout(
            flotsam(index), 0.2f, new Vector3(Loop * index / Drifters - Loop / 2, index % 2 * 0.14f - 0.22f, -0.03f),
            new Vector3(0, 0, index * 50), shading: Shading.Unlit);

        Node RearWave(int index)
        {
            // The rows stand one unit apart in depth, at -2.85, -1.85 and -0.85, and step sideways
            // by 0.3 so that their seams don't line up.
            var wave = root.Child($"Rear Wave {index}", new Vector3((index - 1) * 0.3f, 0, index - 2.85f)).Hidden();
            // The row hangs BobHeight too low, so a rise of that much brings it to 0.42. The
            // middle row has the near picture, to set it off from its neighbours.
            WaveRow(wave.Child("Bob"), index == 1 ? near : far, 3, 2.2f, 0.42f - ComboBoogerMegaView.BobHeight);
            return wave;
        }
    }

    private static void WaveRow(Node parent, string picture, int count, float width, float height)
    {
        // Neighbours overlap a little, to hide the seam.
        for (var i = 0; i < count; i++)
        {
            // Centres the row on its parent: three pictures 2.1 wide stand at -2.058, 0 and 2.058,
            // each overlapping the next by 0.042.
            parent.Cutout(picture, width, new Vector3((i - (count - 1) / 2f) * width * 0.98f, height, 0), shading: Shading.Unlit);
        }
    }
}
