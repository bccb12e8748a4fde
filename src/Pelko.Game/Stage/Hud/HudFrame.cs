namespace Pelko.Game;

/// <summary>The display's camera and the unseen canvas that lays it out, while the panels are being hung on them.</summary>
public sealed class HudFrame
{
    /// <summary>Canvas units for each of the display's pixels.</summary>
    public const float CanvasScale = 1.5f;

    /// <summary>Items are pressed nearly flat, or those that sway would be skewed near the screen's edge.</summary>
    private const float Flatness = 0.1f;

    public HudFrame()
    {
        Camera = new Node(GUISide.Template) { OwnLayer = Layer.Hud }
            .With(new Camera { Layers = Layer.Hud, Order = 1 })
            .With(new CameraView { isGUICam = true });
        Hud = Camera.Child("Hud");

        // Items grow with the screen's height, so their layout must too.
        var canvas = Canvas.Create("Layout", scaler: new CanvasScaler { Match = 1 });
        Camera.Attach(canvas.Node);
        SafeArea = canvas.Fill("Safe Area");
        SafeArea.Node.Add(new ApplySafeAreaConstraints());
        Pushed = SafeArea.Fill("Pushed");
        Pushed.AnchoredPosition = new Vector2(500, 0);
    }

    public Node Camera { get; }

    /// <summary>The parent of the items.</summary>
    public Node Hud { get; }
    public CanvasRect SafeArea { get; }

    /// <summary>Holds what waits beyond the right edge until it is first needed.</summary>
    public CanvasRect Pushed { get; }
    public List<GameUIFollowCanvas.Item> Items { get; } = [];

    /// <summary>A rectangle at a distance in pixels from an anchor of the screen. Deeper items are drawn behind.</summary>
    public CanvasRect Place(string name, Vector2 anchor, float x = 0, float y = 0, float depth = 1) =>
        SafeArea.Child(name, new Vector2(x, -y) * CanvasScale, anchor: anchor, depth: depth);

    /// <summary>
    /// A node that follows a rectangle, scaled so that pixels keep their size at its depth; a <paramref name="forced"/> one is put
    /// on it in every frame.
    /// </summary>
    public Node Mount(CanvasRect place, CanvasRect? depthFrom = null, bool forced = false)
    {
        var mount = Hud.Child(place.Node.Name);
        mount.LocalScale = new Vector3(1, 1, Flatness) * (depthFrom ?? place).Depth;
        Items.Add(new GameUIFollowCanvas.Item(mount, place, depthFrom, forced: forced));
        return mount;
    }

    public Node Mount(string name, Vector2 anchor, float x = 0, float y = 0, float depth = 1) => Mount(Place(name, anchor, x, y, depth));

    /// <summary>A collider over the whole screen.</summary>
    public static Node Blocker(Node parent, string name, float depth) =>
        parent.Child(name, new Vector3(0, 0, depth)).With(new BoxCollider { Size = new Vector3(10 * depth, 2 * depth, 0.001f) });
}
