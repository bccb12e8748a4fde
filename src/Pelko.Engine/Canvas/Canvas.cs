namespace Pelko.Engine;

/// <summary>The rectangle of the whole screen, at the top of a tree of rectangles that is drawn over every camera, parents first.</summary>
public sealed class Canvas : CanvasRect
{
    private static readonly List<Canvas> sorted = [];

    /// <summary>A canvas of higher order is drawn later and picked first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Screen pixels for each unit of the canvas.</summary>
    public float ScaleFactor { get; private set; } = 1;

    /// <summary>A dormant canvas on a new node, scaled from 1920 x 1080 unless another scaler is given.</summary>
    public static Canvas Create(string name, int sortOrder = 0, CanvasScaler? scaler = null) =>
        new Node(name).With(scaler ?? new CanvasScaler()).Add(new Canvas { SortOrder = sortOrder });

    /// <summary>Hands over the quads of every canvas in screen pixels, y up and z zero, each to be drawn over the one before.</summary>
    public static void DrawAll(IQuadSink sink)
    {
        SortRunning();
        foreach (var canvas in sorted)
        {
            CanvasPainter.Paint(sink, canvas.Node);
        }
    }

    internal static Node? Pick(Vector2 screenPoint)
    {
        SortRunning();
        Node? found = null;
        for (var i = sorted.Count - 1; found is null && i >= 0; i--)
        {
            found = CanvasPicker.Pick(sorted[i].Node, screenPoint);
        }
        return found;
    }

    internal static void LayOutAll() => World.Index.Of(typeof(Canvas)).ForEach(static canvas => ((Canvas)canvas).LayOut());

    internal override void OnPlaced(bool keptWorldPose) => LayOut();

    private protected override void Place()
    {
        ScaleFactor = Node.Find<CanvasScaler>()?.ScaleFactor ?? 1;
        Size = Screen.Size / ScaleFactor;
        (Node.Position, Node.WorldScale) = (new Vector3(Screen.Size * Pivot, 0), new Vector3(ScaleFactor));
    }

    private static void SortRunning()
    {
        World.FindAll(sorted);
        sorted.RemoveAll(static canvas => !canvas.Enabled);
        sorted.Sort(static (a, b) => (a.SortOrder, a.BuildOrder).CompareTo((b.SortOrder, b.BuildOrder)));
    }
}
