namespace Pelko.Engine;

/// <summary>
/// Something drawn in its node's rectangle. A press on it goes to the nearest node, its own or above, that has a component with a
/// pointer hook. Where there is none the press passes through, unless the graphic <see cref="Blocks"/>.
/// </summary>
public abstract class Graphic : Component, IColored
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps presses from what lies behind, even while it is transparent.</summary>
    public bool Blocks { get; set; }

    public CanvasRect Rect => Node.Get<CanvasRect>();

    internal abstract void Draw(IQuadSink sink, in Matrix4x4 toScreen, Color tint);
}
