namespace Pelko.Engine;

/// <summary>A corner as the host draws it: in world space, with a premultiplied colour and a normal that faces the camera.</summary>
public record struct DrawVertex(Vector3 Position, Vector2 Uv, Vector4 Color, Vector3 Normal)
{
    /// <summary>The point at fractions along a quad's first and last edges.</summary>
    internal static DrawVertex Within(ReadOnlySpan<DrawVertex> quad, float across, float up) =>
        Lerp(Lerp(quad[0], quad[1], across), Lerp(quad[3], quad[2], across), up);

    private static DrawVertex Lerp(in DrawVertex a, in DrawVertex b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), Vector4.Lerp(a.Color, b.Color, t), a.Normal);
}
