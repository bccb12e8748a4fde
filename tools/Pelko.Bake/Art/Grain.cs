/*
 * Lays faint light and dark fibres over a canvas that already holds a picture. Scatter paints one
 * tile of them, once, when the class is first used, and Cover repeats that tile as a shader.
 * SrcATop keeps the fibres to pixels that are already painted, so Cover has to come after the
 * drawing.
 */
using SkiaSharp;

namespace Pelko.Bake;

/// <summary>The short, faint fibres that lie over every picture.</summary>
internal static class Grain
{
    private const int TileUnits = 128;
    private const int TilePixels = 256;
    private const int Fibres = 4200;
    private const int Seed = 7;
    private const float FibreWidth = 0.8f;
    private const float ShortestFibre = 3;
    private const float LongestFibre = 8;
    private const float LightOpacity = 0.075f;
    private const float DarkOpacity = 0.06f;

    private static readonly SKImage Tile = Picture.Paint(TilePixels, TilePixels, Scatter).ToImage();

    /// <summary>Lays a whole number of tiles across and down, so that a fabric which repeats has no seam.</summary>
    public static void Cover(SKCanvas canvas, SKSizeI pixels, SKSize units)
    {
        // Gives the scale from tile pixels to canvas pixels. With 300 units on 512 pixels, 300 /
        // 128 rounds to 2 tiles, so the scale is 512 / 512 = 1. Below 64 units the tile keeps its
        // natural size and is cut off; at 64 the half rounds up to 1, so the divisor is never
        // zero.
        static float Fit(int pixels, float units) => units < TileUnits / 2
            ? pixels / units * TileUnits / TilePixels
            : pixels / (MathF.Round(units / TileUnits, MidpointRounding.AwayFromZero) * TilePixels);

        var fit = SKMatrix.CreateScale(Fit(pixels.Width, units.Width), Fit(pixels.Height, units.Height));
        using var fibres = Tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear), fit);
        using var paint = new SKPaint { Shader = fibres, BlendMode = SKBlendMode.SrcATop };
        // The scale is worked out in canvas pixels, so a transform left by the caller must not
        // apply as well.
        canvas.ResetMatrix();
        canvas.DrawPaint(paint);
    }

    private static void Scatter(SKCanvas canvas)
    {
        // The fixed seed gives the same fibres on each run.
        var random = new Random(Seed);
        using var light = new Dye(SKColors.White).Stroke(FibreWidth, LightOpacity);
        using var dark = new Dye(SKColors.Black).Stroke(FibreWidth, DarkOpacity);
        // Nine copies, one tile apart, let a fibre that leaves one edge come in at the opposite
        // one: a line from 250 to 258 also runs from -6 to 2.
        int[] wraps = [-TilePixels, 0, TilePixels];
        for (var fibre = 0; fibre < Fibres; fibre++)
        {
            var start = new SKPoint(random.NextSingle() * TilePixels, random.NextSingle() * TilePixels);
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            var length = float.Lerp(ShortestFibre, LongestFibre, random.NextSingle());
            foreach (var from in wraps.SelectMany(_ => wraps, (x, y) => start + new SKPoint(x, y)))
            {
                canvas.DrawLine(from, from + new SKPoint(cos * length, sin * length), fibre % 2 == 0 ? light : dark);
            }
        }
    }
}
