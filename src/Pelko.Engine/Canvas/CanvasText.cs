namespace Pelko.Engine;

/// <summary>Text that wraps to its rectangle and shrinks until it fits. In a rectangle with no size it does neither.</summary>
public sealed class CanvasText : Graphic
{
    private TextLayout? layout;

    public string Text { get; set; } = "";
    public float CapHeight { get; set; } = 28;
    public Color? Outline { get; set; }

    /// <summary>Where in the rectangle the text sits; see <see cref="Pivot"/>.</summary>
    public Vector2 Align { get; set; } = Pivot.Center;

    /// <summary>The cap height after shrinking.</summary>
    public float FittedCapHeight => Layout.CapHeight;

    private TextLayout Layout => TextLayout.Cached(ref layout, Text, CapHeight, Align, Rect.Size is { X: > 0, Y: > 0 } box ? box : null);

    internal override void Draw(IQuadSink sink, in Matrix4x4 toScreen, Color tint) =>
        Ink.Draw(sink, Layout, Matrix4x4.CreateTranslation(new Vector3(Rect.Area.At(Align), 0)) * toScreen, Color * tint, Outline);
}
