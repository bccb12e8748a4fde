namespace Pelko.Engine;

/// <summary>Writes rectangles as corners, for everything that builds its own quads.</summary>
internal static class Quads
{
    public const int SlicedCorners = 36;

    /// <summary>The part of a picture's shorter side that each of its borders takes.</summary>
    private const float Border = 1f / 3;

    /// <summary>The order in which a quad's corners are given.</summary>
    public static readonly Vector2[] Corners = [Pivot.BottomLeft, Pivot.BottomRight, Pivot.TopRight, Pivot.TopLeft];

    public static void Write(Span<Vertex> corners, Rect area, Rect uv)
    {
        for (var i = 0; i < Corners.Length; i++)
        {
            corners[i] = new Vertex(new Vector3(area.At(Corners[i]), 0), uv.At(Corners[i]));
        }
    }

    /// <inheritdoc cref="Mesh.Sliced"/>
    public static void WriteSliced(Span<Vertex> corners, Rect area, Texture picture, float? corner)
    {
        var texels = MathF.Min(picture.Size.X, picture.Size.Y) * Border;
        var natural = texels * MathF.Min(area.Width / picture.Size.X, area.Height / picture.Size.Y);
        var border = new Vector2(MathF.Min(corner ?? natural, MathF.Min(area.Width, area.Height) / 2));
        var uvBorder = new Vector2(texels) / picture.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        for (var cell = 0; cell * Corners.Length < SlicedCorners; cell++)
        {
            Write(corners[(cell * Corners.Length)..], Cell(cuts, cell), Cell(uvCuts, cell));
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int cell)
    {
        var (row, column) = Math.DivRem(cell, cuts.Length - 1);
        return Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
