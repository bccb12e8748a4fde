namespace Pelko.Engine;

/// <summary>The costly finishing touches, which a slow machine may switch off, and what the host that draws says of its frames.</summary>
public static class Graphics
{
    /// <summary>A host that drew none of this many frames is taken not to be drawing, as when the game runs without a window.</summary>
    private const int FramesOfAHost = 10;

    private static readonly List<Node> warm = [];
    private static readonly HashSet<Texture> warmPictures = [];

    public static bool ContactShadows { get; set; } = true;

    /// <summary>The vignette and the grade, laid over the world but not over the heads-up display or the canvas.</summary>
    public static bool PostProcess { get; set; } = true;

    /// <summary>
    /// Set while a cover hides what the cameras see, so that the host may bring their pictures in over several frames rather than all in
    /// the one that first shows them. The canvas is always drawn whole.
    /// </summary>
    public static bool WorldCovered { get; set; }

    /// <summary>The frame that the host last drew, or -1.</summary>
    public static long DrawnFrame { get; private set; } = -1;

    /// <summary>Whether every picture that the last drawn frame showed, or that its cameras could soon turn to, was loaded.</summary>
    public static bool PicturesReady { get; private set; }

    /// <summary>Whether a host draws the frames, so that it is worth waiting for one to be drawn.</summary>
    public static bool IsDrawing => DrawnFrame >= 0 && Time.Frame - DrawnFrame <= FramesOfAHost;

    /// <summary>The nodes whose pictures the host reads before those of other hidden things, while they live.</summary>
    public static IReadOnlyList<Node> Warmed
    {
        get
        {
            warm.RemoveAll(static node => node.IsDestroyed);
            return warm;
        }
    }

    /// <summary>The pictures that the host reads before those of hidden things, besides those of the warmed nodes.</summary>
    public static IReadOnlySet<Texture> WarmedPictures => warmPictures;

    /// <summary>
    /// Says that a node, shown or hidden, and all below it will soon be seen, as the sets of a floor or a panel that is about to open
    /// are, so that the host reads their pictures first, and behind a cover before it lifts.
    /// </summary>
    public static void Warm(Node node)
    {
        if (!warm.Contains(node))
        {
            warm.Add(node);
        }
    }

    /// <summary>Says that a picture that nothing shows yet is about to be, as one that a panel switches to when it opens.</summary>
    public static void Warm(Texture picture) => warmPictures.Add(picture);

    /// <summary>Says that a node warmed before is no longer about to be seen.</summary>
    public static void Cool(Node node) => warm.Remove(node);

    /// <summary>Says that no picture warmed by itself is about to be seen any more.</summary>
    public static void CoolPictures() => warmPictures.Clear();

    /// <summary>Called by the host after it has drawn the frame that was last stepped.</summary>
    public static void ReportDrawn(bool picturesReady) => (DrawnFrame, PicturesReady) = (Time.Frame, picturesReady);

    internal static void Reset()
    {
        (DrawnFrame, PicturesReady, WorldCovered) = (-1, false, false);
        warm.Clear();
        warmPictures.Clear();
    }
}
