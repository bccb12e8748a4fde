namespace Pelko.Engine;

/// <summary>Text in the node's x-y plane, which reads the way a cut-out does.</summary>
public sealed class Label : Renderer, IColored
{
    private TextLayout? layout;

    public string Text { get; set; } = "";

    /// <summary>The height of a capital in the node's units.</summary>
    public float CapHeight { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The outline fades with the text.</summary>
    public Color? Outline { get; set; }

    /// <summary>The point of the text, and of its box, that lies on the node; see <see cref="Pivot"/>.</summary>
    public Vector2 Align { get; set; } = Pivot.Center;

    /// <summary>The text wraps to this size, and shrinks until it fits.</summary>
    public Vector2? Box { get; set; }

    /// <summary>The room that the text takes, after wrapping and shrinking.</summary>
    public Vector2 Size => Layout.Size;

    /// <summary>The cap height after shrinking.</summary>
    public float FittedCapHeight => Layout.CapHeight;

    private TextLayout Layout => TextLayout.Cached(ref layout, Text, CapHeight, Align, Box);

    protected internal override void Draw(IQuadSink sink, Camera camera) =>
        Ink.Draw(sink, Layout, Lean.Place(Node, camera), Color, Outline);
}
