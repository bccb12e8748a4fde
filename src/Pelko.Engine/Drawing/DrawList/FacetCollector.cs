/*
 * Turns the quads that renderers draw into the corners and facets that a draw list sorts and
 * emits. Begin comes first for each picture, and Order is set before each renderer draws. Add then
 * takes a quad through its transform, its texture coordinates and its trimming to Keep, which
 * drops it or stores it. A facet holds only a range of the shared corner list, so the two lists
 * are filled and cleared together.
 */
using System.Runtime.InteropServices;

namespace Pelko.Engine;

/// <summary>Takes quads into world space, drops what cannot be seen, trims clear margins and groups the rest into facets.</summary>
internal sealed class FacetCollector : IQuadSink
{
    /// <summary>
    /// Slack for float error: a coordinate of -0.00005 still counts as 0, and one of 1.00005 does
    /// not count as wrapping.
    /// </summary>
    private const float UvRounding = 1e-4f;
    private const float LeastAlpha = 1f / 512;
    /// <summary>
    /// Compared with the cross product of the diagonals, which is twice the quad's area.
    /// </summary>
    private const float LeastArea = 1e-12f;

    /// <summary>Smaller mipmaps spread a picture a little beyond its bounds.</summary>
    internal static readonly Vector2 TrimMargin = new(0.015f);

    private readonly List<DrawVertex> corners = [];
    private readonly List<Facet> facets = [];
    private Matrix4x4 toClip;
    private Vector3 eye;

    /// <summary>
    /// Views the list's own storage, so take it anew after corners have been added.
    /// </summary>
    public Span<DrawVertex> Corners => CollectionsMarshal.AsSpan(corners);
    public Span<Facet> Facets => CollectionsMarshal.AsSpan(facets);

    /// <summary>The order of the renderer that is drawing now.</summary>
    public int Order { get; set; }

    public void Begin(in Matrix4x4 worldToClip, Vector3 cameraPosition)
    {
        (toClip, eye) = (worldToClip, cameraPosition);
        corners.Clear();
        facets.Clear();
    }

    /// <summary>
    /// Corners count in fours, and a remainder of fewer than four is ignored. A picture passed in
    /// takes the place of the material's texture.
    /// </summary>
    public void Add(ReadOnlySpan<Vertex> source, in Matrix4x4 toWorld, Material material, Texture? picture = null)
    {
        var texture = picture ?? material.Texture;
        var emission = material.Emits ? material.Emission.ToVector().AsVector3() * Maths.Clamp01(material.Color.A) : Vector3.Zero;
        // Quads join only facets made by this same call, so two renderers never share one.
        var firstFacet = facets.Count;
        Span<DrawVertex> quad = stackalloc DrawVertex[4];
        for (var first = 0; first + 4 <= source.Length; first += 4)
        {
            var (leastAlpha, mostAlpha) = Transform(source.Slice(first, 4), toWorld, material, quad);
            if (mostAlpha < LeastAlpha)
            {
                continue;
            }
            var (wrapsU, wrapsV) = BringUvHome(quad);
            // A wrapping quad repeats the whole picture, so a part cut from it would not do.
            var drawn = texture is null || wrapsU || wrapsV || material.Shading == Shading.Lettering ? texture : InPart(quad, texture);
            if (drawn is { IsOpaque: false } && !wrapsU && !wrapsV && material.Shading != Shading.Lettering)
            {
                Trim(quad, drawn.Bounds);
            }
            var covers = material.Shading is Shading.Lit or Shading.Unlit;
            var style = new DrawStyle(drawn, material.Shading, wrapsU, wrapsV, emission, material.Boldness)
            {
                IsOpaque = covers && leastAlpha >= 1 && (drawn?.IsOpaque ?? true),
            };
            Keep(quad, style, covers && material.WritesDepth, mayJoin: facets.Count > firstFacet);
        }
    }

    private static (float LeastAlpha, float MostAlpha) Transform(
        ReadOnlySpan<Vertex> source, in Matrix4x4 toWorld, Material material, Span<DrawVertex> quad)
    {
        var (least, most) = (1f, 0f);
        var tint = material.Color.ToVector();
        for (var i = 0; i < quad.Length; i++)
        {
            var color = source[i].Color.ToVector() * tint;
            var alpha = Maths.Clamp01(color.W);
            (least, most) = (MathF.Min(least, alpha), MathF.Max(most, alpha));
            quad[i].Position = Vector3.Transform(source[i].Position, toWorld);
            quad[i].Uv = source[i].Uv * material.Tiling + material.Offset;
            // Premultiplied: a red of 0.8 at alpha 0.5 becomes 0.4. Additive quads keep an alpha
            // of 0, so that blending adds them without dimming what is behind.
            quad[i].Color = (color * alpha) with { W = material.Shading == Shading.Additive ? 0 : alpha };
        }
        return (least, most);
    }

    /// <summary>Shifts the coordinates by whole pictures to start in the first, and tells on which axes they still run past it.</summary>
    private static (bool WrapsU, bool WrapsV) BringUvHome(Span<DrawVertex> quad)
    {
        var (least, most) = UvExtent(quad);
        // From 2.25 to 2.75 the shift is 2 and nothing wraps; from -0.25 to 0.25 it is -1, which
        // gives 0.75 to 1.25 and wraps.
        var shift = new Vector2(MathF.Floor(least.X + UvRounding), MathF.Floor(least.Y + UvRounding));
        foreach (ref var corner in quad)
        {
            corner.Uv -= shift;
        }
        return (most.X - shift.X > 1 + UvRounding, most.Y - shift.Y > 1 + UvRounding);
    }

    /// <summary>
    /// Has the quad draw a sheet's cell, or what a mostly clear picture shows, from a picture of its own if it can, and returns the picture
    /// that it draws.
    /// </summary>
    private static Texture InPart(Span<DrawVertex> quad, Texture texture)
    {
        var (least, most) = UvExtent(quad);
        var (picture, scale, shift) = texture.PartAt(least, most);
        foreach (ref var corner in quad)
        {
            corner.Uv = corner.Uv * scale + shift;
        }
        return picture;
    }

    private static (Vector2 Least, Vector2 Most) UvExtent(ReadOnlySpan<DrawVertex> quad) => (
        Vector2.Min(Vector2.Min(quad[0].Uv, quad[1].Uv), Vector2.Min(quad[2].Uv, quad[3].Uv)),
        Vector2.Max(Vector2.Max(quad[0].Uv, quad[1].Uv), Vector2.Max(quad[2].Uv, quad[3].Uv)));

    /// <summary>
    /// Cuts the quad down to the picture's bounds. This needs texture axes that run along the
    /// quad's edges, since only then are fractions of the span also fractions of the edges.
    /// </summary>
    private static void Trim(Span<DrawVertex> quad, Rect bounds)
    {
        var (origin, span) = (quad[0].Uv, quad[2].Uv - quad[0].Uv);
        var isUpright = quad[1].Uv == new Vector2(quad[2].Uv.X, origin.Y) && quad[3].Uv == new Vector2(origin.X, quad[2].Uv.Y);
        if (!isUpright || span.X == 0 || span.Y == 0)
        {
            return;
        }
        // With bounds from 0.25 to 0.75 on a quad from 0 to 1, this keeps 0.235 to 0.765. A
        // mirrored quad has a negative span and swaps the two ends, yet position and coordinate
        // stay paired. Bounds wholly outside the quad clamp both ends alike, and Keep drops the
        // empty result.
        var from = Vector2.Clamp((bounds.Min - TrimMargin - origin) / span, Vector2.Zero, Vector2.One);
        var to = Vector2.Clamp((bounds.Max + TrimMargin - origin) / span, Vector2.Zero, Vector2.One);
        // A copy, because the corners are overwritten while they are still being read.
        ReadOnlySpan<DrawVertex> whole = [quad[0], quad[1], quad[2], quad[3]];
        quad[0] = DrawVertex.Within(whole, from.X, from.Y);
        quad[1] = DrawVertex.Within(whole, to.X, from.Y);
        quad[2] = DrawVertex.Within(whole, to.X, to.Y);
        quad[3] = DrawVertex.Within(whole, from.X, to.Y);
    }

    private static bool LiesIn(ReadOnlySpan<DrawVertex> quad, Plane plane)
    {
        foreach (ref readonly var corner in quad)
        {
            if (MathF.Abs(Plane.DotCoordinate(plane, corner.Position)) > Facet.Thickness)
            {
                return false;
            }
        }
        return true;
    }

    private void Keep(Span<DrawVertex> quad, in DrawStyle style, bool mayWriteDepth, bool mayJoin)
    {
        // Diagonals give a normal even where two neighbouring corners coincide, as in a triangle.
        var normal = Vector3.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position);
        var area = normal.Length();
        var bounds = ScreenBounds.Of(quad, toClip);
        // NaN would pass the area comparison, hence the separate test for a finite value.
        if (!float.IsFinite(area) || area < LeastArea || bounds.IsEmpty)
        {
            return;
        }
        // One division both scales the normal to length 1 and turns it towards the eye.
        normal /= Vector3.Dot(normal, eye - quad[0].Position) < 0 ? -area : area;
        // Only the last facet is tried, which keeps a facet's corners consecutive. The test of
        // mayJoin comes first because the list may be empty.
        if (!mayJoin || facets[^1].Style != style || !LiesIn(quad, facets[^1].Plane))
        {
            facets.Add(new Facet
            {
                Style = style,
                FirstCorner = corners.Count,
                Order = Order,
                Plane = new Plane(normal, -Vector3.Dot(normal, quad[0].Position)),
                Bounds = bounds,
                MayWriteDepth = mayWriteDepth,
            });
        }
        // Taken after the add above, which may move the list's storage.
        ref var facet = ref Facets[^1];
        facet.CornerCount += quad.Length;
        facet.Bounds = facet.Bounds.Union(bounds);
        foreach (var corner in quad)
        {
            corners.Add(corner with { Normal = normal });
        }
    }
}
