namespace Pelko.Game;

/// <summary>
/// The signs that the first prototype's combo queue takes from the pool "Combos" by name: one for each attack colour and level, and
/// one each for hearts and moves, whose second material shows the amount.
/// </summary>
public static class PrototypeSignStage
{
    public const string Heart = "Combo Heart";
    public const string Pee = "Combo Pee";

    private const string Folder = "Prototype/";
    private const float SignWidth = 1.7f;
    private const float ShowTime = 1.25f;

    // The queue turns its signs as its meshes once stood; each sign is drawn turned back, so that it faces the board's camera.
    private static readonly Quaternion AttackTurn = Euler.ToRotation(0, 180, 0);
    private static readonly Quaternion AmountTurn = Euler.ToRotation(-90, 180, 0);

    private static readonly ManaType[] Attacks = [ManaType.Bone, ManaType.Tooth, ManaType.Booger, ManaType.Poop];
    private static readonly string[] Poses = ["small", "medium", "large"];

    public static IEnumerable<string> Names => Entries().Select(entry => entry.Name);

    public static void Register()
    {
        foreach (var (name, build) in Entries())
        {
            Templates.Register(Folder + name, build);
        }
    }

    public static void Stock(Pool pool)
    {
        foreach (var name in Names)
        {
            pool.AddEntry(name, Folder + name);
        }
    }

    private static IEnumerable<(string Name, Func<Node> Build)> Entries()
    {
        foreach (var type in Attacks)
        {
            foreach (var (level, pose) in Poses.Index())
            {
                var name = $"Combo {type} {level + 1}";
                yield return (name, () => Sign(name, pose, (Block.BlockType)type, AttackTurn, amounts: null));
            }
        }

        yield return (Heart, () => Sign(Heart, "small", Block.BlockType.Heart, AmountTurn, ComboSignStage.HealAmounts));
        yield return (Pee, () => Sign(Pee, "small", Block.BlockType.Pee, AmountTurn, ComboSignStage.MoveAmounts));
    }

    /// <summary>A banner with its tile pinned on top, all in one renderer; an amount strip, when given, is its second material.</summary>
    private static Node Sign(string name, string pose, Block.BlockType tile, Quaternion turn, string? amounts)
    {
        var facing = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(turn));
        var banner = Material.Unlit($"board/combo-sign:{pose}");
        var renderer = new MeshRenderer(Quad(SignWidth, banner.Texture!.Aspect, Vector3.Zero), banner);
        if (amounts is not null)
        {
            var strip = Material.Unlit(amounts);
            var cell = Mesh.Quad(new Vector2(1.15f, 0.36f), uv: new Rect(0, 0, 0.25f, 1)).Moved(new Vector3(0, -0.15f, -0.01f));
            renderer.AddSlot(cell.Transformed(facing), strip);
        }

        var picture = Material.Unlit(TileStage.Picture(tile));
        var pin = Mesh.Quad(new Vector2(0.46f, 0.46f / picture.Texture!.Aspect)).Turned(new Vector3(0, 0, -8));
        renderer.AddSlot(pin.Moved(new Vector3(0, 0.23f, -0.02f)).Transformed(facing), picture);

        return new Node(name)
            .With(renderer)
            .With(new Animator { Enabled = false }
                .State("Show", ShowTime, Pop, next: "Gone", behaviour: new ComboBehavior())
                .State("Gone"));

        Mesh Quad(float width, float aspect, Vector3 at) => Mesh.Quad(new Vector2(width, width / aspect)).Moved(at).Transformed(facing);
    }

    // Up at once, held, and down again before the sign goes back to its pool.
    private static void Pop(Node sign, float time) => sign.LocalScale = new Vector3(Math.Clamp(Math.Min(time, 1 - time) * 6, 0, 1));
}
