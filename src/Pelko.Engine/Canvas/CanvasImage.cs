namespace Pelko.Engine;

/// <summary>A picture, a camera's target or plain colour that fills a rectangle.</summary>
public sealed class CanvasImage : Graphic
{
    private static readonly Material material = new() { Shading = Shading.Unlit, WritesDepth = false };

    public Texture? Texture { get; set; }

    /// <summary>The part of the picture to show, unless it is sliced.</summary>
    public Rect Uv { get; set; } = Engine.Rect.Unit;

    /// <summary>Stretches only the middle of the picture; see <see cref="Mesh.Sliced"/>.</summary>
    public bool IsSliced { get; set; }

    /// <summary>The width of a sliced picture's corners.</summary>
    public float? Corner { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The picture that is drawn: the texture, or the cell of a sheet that the part shown lies in.</summary>
    internal Texture? Picture => IsSliced ? Texture : Texture?.PartAt(Uv.Min, Uv.Max).Picture;

    internal override void Draw(IQuadSink sink, in Matrix4x4 toScreen, Color tint)
    {
        (material.Texture, material.Color) = (Texture, Color * tint);
        if (material.Color.A <= 0)
        {
            return;
        }
        Span<Vertex> corners = stackalloc Vertex[Quads.SlicedCorners];
        if (IsSliced && Texture is not null)
        {
            Quads.WriteSliced(corners, Rect.Area, Texture, Corner);
        }
        else
        {
            corners = corners[..Quads.Corners.Length];
            Quads.Write(corners, KeepsAspect && Texture is not null ? Inscribe(Texture.Size * Uv.Size, Rect.Area) : Rect.Area, Uv);
        }
        sink.Add(corners, toScreen, material);
    }

    private static Rect Inscribe(Vector2 shape, Rect area)
    {
        var half = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y) / 2;
        return Engine.Rect.Between(area.Center - half, area.Center + half);
    }
}
