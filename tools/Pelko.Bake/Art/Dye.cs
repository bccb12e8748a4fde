/*
 * Turns the colours and gradients of an SVG into Skia paints. Flat reads one colour, FromGradient
 * builds a shader along with a tone to stand for it, and Fill and Stroke make a new paint at each
 * call, which the caller disposes. A dye owns its shader and releases it in Dispose.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Pelko.Bake;

/// <summary>A flat colour or a gradient. <paramref name="Tone"/> is the one colour that edges and stitches are derived from.</summary>
internal sealed record Dye(SKColor Tone, SKShader? Gradient = null) : IDisposable
{
    /// <param name="gradient">A linear or radial gradient element.</param>
    /// <param name="shape">The bounds of the shape, which the gradient spans unless it is in user space.</param>
    public static Dye FromGradient(XElement gradient, SKRect shape, SvgStyle style)
    {
        var stops = gradient.Elements().ToList();
        if (stops.Count == 0)
        {
            throw new FormatException($"#{gradient.Text("id")} is not a gradient with stops");
        }

        SKColor[] colours = [.. stops.Select(stop => Flat(stop.Text("stop-color"), style).Faded(stop.Number("stop-opacity", 1)))];
        float[] offsets = [.. stops.Select(stop => stop.Number("offset"))];
        // Fractions of the shape become positions: with a left edge at 20 and a width of 100, 0.5
        // lands at 70.
        var space = gradient.Text("gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(shape.Width, shape.Height, shape.Left, shape.Top);
        // PreConcat makes the gradient's own transform act first, in its own units, before the
        // shape's bounds stretch it.
        space = space.PreConcat(gradient.Transform("gradientTransform"));

        var (start, end) = (gradient.Point("x1", "y1"), new SKPoint(gradient.Number("x2", 1), gradient.Number("y2")));
        var centre = new SKPoint(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f));
        // The tone is the middle stop, or the later of the middle two when their number is even:
        // index 1 of two or of three.
        return new Dye(colours[colours.Length / 2], gradient.Name.LocalName switch
        {
            "linearGradient" => SKShader.CreateLinearGradient(start, end, colours, offsets, SKShaderTileMode.Clamp, space),
            "radialGradient" =>
                SKShader.CreateRadialGradient(centre, gradient.Number("r", 0.5f), colours, offsets, SKShaderTileMode.Clamp, space),
            var other => throw new FormatException($"the bake does not fill with <{other}>"),
        });
    }

    public static SKColor Flat(string? colour, SvgStyle style) =>
        SvgValues.Colour(colour == "currentColor" ? style.CurrentColour : colour ?? "black");

    /// <summary>
    /// The copy has a shader of its own, so it is disposed apart from this dye.
    /// </summary>
    public Dye Transformed(SKMatrix matrix) => this with { Gradient = Gradient?.WithLocalMatrix(matrix) };

    /// <summary>
    /// Under a shader the paint's colour counts only through its alpha, so black serves to carry
    /// the opacity.
    /// </summary>
    public SKPaint Fill(float opacity = 1) =>
        new() { IsAntialias = true, Color = (Gradient is null ? Tone : SKColors.Black).Faded(opacity), Shader = Gradient };

    public SKPaint Stroke(float width, float opacity = 1)
    {
        var paint = Fill(opacity);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    public void Dispose() => Gradient?.Dispose();
}
