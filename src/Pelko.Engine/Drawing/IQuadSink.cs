namespace Pelko.Engine;

/// <summary>Takes the quads of one renderer. They are drawn in the order given, each over the one before.</summary>
public interface IQuadSink
{
    /// <summary>Four corners a quad, going round it. Corners and material are read during the call and may be reused afterwards.</summary>
    void Add(ReadOnlySpan<Vertex> corners, in Matrix4x4 toWorld, Material material, Texture? picture = null);
}
