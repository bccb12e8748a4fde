/*
 * The constructor packs the glyphs into one square picture, left to right in rows, in the order
 * the alphabet gives them. For each one Draw fills a cell of the shared pixel array and Describe
 * adds a line of metrics that ties the cell to its quad. Blank glyphs get a metrics line but no
 * cell. Picture and Metrics expose the finished results.
 */
using SkiaSharp;

namespace Pelko.Bake;

/// <summary>
/// Every glyph as a signed distance field, from which the renderer draws crisp text and outlines at any size.
/// All four channels are 0.5 at the edge of the stroke and change by 0.5 over <see cref="Spread"/> units, rising inwards.
/// </summary>
public sealed class GlyphAtlas
{
    private const int Size = 1024;
    private const int PixelsPerUnit = 4;
    private const int Gutter = 2;
    private const float Spread = 4;
    /// <summary>
    /// The distance from the centre line at which the level reaches 0: 4 + 1.25 = 5.25 units. Cells
    /// grown by less would cut the field off at their edges.
    /// </summary>
    private const float Reach = Spread + Alphabet.StrokeWidth / 2;
    private const float SampleStep = 0.08f;

    /// <summary>
    /// Pixels start at 0, the level far outside a stroke, and the gutters keep it, so filtering at
    /// a cell's edge does not pick up its neighbour.
    /// </summary>
    private readonly byte[] pixels = new byte[Size * Size * Picture.BytesPerPixel];
    private readonly List<string> metrics =
    [
        "# code advance x0 y0 x1 y1 u0 v0 u1 v1",
        "# The quad is in cap heights from the pen on the baseline; y and v point up.",
    ];

    public GlyphAtlas(Alphabet alphabet)
    {
        var corner = new SKPointI(Gutter, Gutter);
        // The top of the row to come: the lowest cell bottom so far, plus the gutter.
        var nextRow = 0;
        foreach (var glyph in alphabet.Glyphs)
        {
            if (glyph.Stroke.IsEmpty)
            {
                Describe(glyph, SKRect.Empty, SKRectI.Empty);
                continue;
            }

            var ink = SKRect.Inflate(glyph.Stroke.TightBounds, Reach, Reach);
            var size = new SKSizeI((int)MathF.Ceiling(ink.Width * PixelsPerUnit), (int)MathF.Ceiling(ink.Height * PixelsPerUnit));
            if (corner.X + size.Width + Gutter > Size)
            {
                corner = new SKPointI(Gutter, nextRow);
            }

            var cell = SKRectI.Create(corner, size);
            if (cell.Bottom + Gutter > Size)
            {
                throw new FormatException($"the atlas is full at '{glyph.Character}'");
            }

            // The quad is rebuilt from the rounded size, not taken from the ink, so that a pixel
            // covers exactly a quarter of a unit. Ink 14.1 wide needs 57 pixels, and its quad is
            // 14.25 wide.
            var quad = SKRect.Create(ink.Left, ink.Top, (float)size.Width / PixelsPerUnit, (float)size.Height / PixelsPerUnit);
            Draw(glyph, quad, cell);
            Describe(glyph, quad, cell);
            corner.X = cell.Right + Gutter;
            nextRow = Math.Max(nextRow, cell.Bottom + Gutter);
        }
    }

    public Picture Picture => new(Size, Size, pixels);

    public IReadOnlyList<string> Metrics => metrics;

    private void Draw(Glyph glyph, SKRect quad, SKRectI cell)
    {
        var centreLine = Sample(glyph.Stroke);
        // Each row writes its own bytes, so the rows can run in parallel without a lock.
        Parallel.For(0, cell.Height, row =>
        {
            for (var column = 0; column < cell.Width; column++)
            {
                var point = new Vector2(quad.Left, quad.Top) + new Vector2(column + 0.5f, row + 0.5f) / PixelsPerUnit;
                var inside = Alphabet.StrokeWidth / 2 - DistanceTo(centreLine, point);
                // On the centre line inside is 1.25, so the level peaks at 0.5 + 1.25 / 8, about
                // 0.656, stored as 167; the edge is stored as 128.
                var level = Math.Clamp(0.5f + inside / (2 * Spread), 0, 1);
                var offset = ((cell.Top + row) * Size + cell.Left + column) * Picture.BytesPerPixel;
                pixels.AsSpan(offset, Picture.BytesPerPixel).Fill((byte)MathF.Round(level * byte.MaxValue));
            }
        });
    }

    private void Describe(Glyph glyph, SKRect quad, SKRectI cell)
    {
        // The values must follow the order of the header in metrics. Negating y swaps top and
        // bottom, so Bottom gives y0; subtracting from 0 avoids a negative zero for blank glyphs.
        float[] units = [glyph.Advance, quad.Left, 0 - quad.Bottom, quad.Right, 0 - quad.Top];
        float[] texels = [cell.Left, Size - cell.Bottom, cell.Right, Size - cell.Top];
        var values = units.Select(unit => unit / Alphabet.CapHeight).Concat(texels.Select(texel => texel / Size));
        metrics.Add($"{(int)glyph.Character} {string.Join(' ', values.Select(value => value.ToString("0.######")))}");
    }

    private static Vector2[] Sample(SKPath stroke)
    {
        var points = new List<Vector2>();
        using var measure = new SKPathMeasure(stroke, forceClosed: false, resScale: 16);
        do
        {
            // At least one step keeps the division below from being by zero, and the loop includes
            // both ends of the contour.
            var steps = Math.Max(1, (int)MathF.Ceiling(measure.Length / SampleStep));
            for (var step = 0; step <= steps; step++)
            {
                var point = measure.GetPosition(measure.Length * step / steps);
                points.Add(new Vector2(point.X, point.Y));
            }
        }
        while (measure.NextContour());
        return [.. points];
    }

    private static float DistanceTo(Vector2[] centreLine, Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var sample in centreLine)
        {
            // Squared distances order the samples just as well, so one square root at the end is
            // enough.
            nearest = float.MinNative(nearest, Vector2.DistanceSquared(sample, point));
        }

        return MathF.Sqrt(nearest);
    }
}
