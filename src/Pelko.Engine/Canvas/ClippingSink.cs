/*
 * Stands between a graphic and the real sink: it is aimed at a window, then cuts each quad it is
 * given and passes on what is left. Positions leave it already in screen pixels, hence the
 * identity matrix.
 */
namespace Pelko.Engine;

/// <summary>Trims upright quads to a window on the screen, so that the host needs no scissor and its batch is not broken.</summary>
internal sealed class ClippingSink : IQuadSink
{
    private IQuadSink? next;
    private Rect window;

    public ClippingSink Aim(IQuadSink sink, Rect screenWindow)
    {
        (next, window) = (sink, screenWindow);
        return this;
    }

    public void Add(ReadOnlySpan<Vertex> corners, in Matrix4x4 toWorld, Material material, Texture? picture = null)
    {
        Span<Vertex> trimmed = stackalloc Vertex[Quads.Corners.Length];
        for (var i = 0; i < corners.Length; i += trimmed.Length)
        {
            // Two opposite corners describe the quad only while its sides are upright; a turned
            // one would lose its shape here.
            var (first, opposite) = (corners[i], corners[i + 2]);
            var from = Vector3.Transform(first.Position, toWorld).AsVector2();
            var to = Vector3.Transform(opposite.Position, toWorld).AsVector2();
            var min = Vector2.Max(Vector2.Min(from, to), window.Min);
            var max = Vector2.Min(Vector2.Max(from, to), window.Max);
            // Drops quads outside the window, and also those with no width or height, which would
            // divide by zero below.
            if (min.X < max.X && min.Y < max.Y)
            {
                var uv = Rect.Between(first.Uv, opposite.Uv);
                // Cuts the picture in proportion: a quad from 0 to 100 in a window that starts at
                // 25 keeps its uv from 0.25 on.
                var kept = Rect.Between(uv.At((min - from) / (to - from)), uv.At((max - from) / (to - from)));
                Quads.Write(trimmed, Rect.Between(min, max), kept);
                next?.Add(trimmed, Matrix4x4.Identity, material, picture);
            }
        }
    }
}
