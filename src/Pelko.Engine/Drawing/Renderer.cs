namespace Pelko.Engine;

/// <summary>Something that a camera draws.</summary>
public abstract class Renderer : Component
{
    /// <summary>Where two renderers lie in one plane, the higher order is drawn on top.</summary>
    public int Order { get; set; }

    protected internal abstract void Draw(IQuadSink sink, Camera camera);
}
