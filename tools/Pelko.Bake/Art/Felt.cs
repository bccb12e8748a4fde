using SkiaSharp;

namespace Pelko.Bake;

/// <summary>
/// The finish that makes a flat shape a piece of felt. It is applied in the picture's own space, so that shadows fall the same way
/// and stitches keep their shape however a piece was turned, mirrored or stretched.
/// </summary>
/// <param name="pictureSpace">From viewBox units to pixels.</param>
/// <param name="stitchGauge">Scales the stitches of the whole picture.</param>
internal sealed class Felt(SKCanvas canvas, SKMatrix pictureSpace, float stitchGauge)
{
    public const float EdgeWidth = 1.6f;
    private const float EdgeLightness = 0.55f;
    private const float ShadowBlur = 1.6f;
    private const float ShadowOpacity = 0.4f;
    private const float StitchOuterWidth = 15;
    private const float StitchInnerWidth = 10.5f;
    private const float StitchLength = 7;
    private const float StitchGap = 6;
    private const float PaleFrom = 64;
    private const float DarkStitchLightness = 0.66f;
    private const float LightStitchLift = 27;
    private const float FinestGauge = 0.35f;
    private static readonly SKPoint ShadowOffset = new(1, 2.5f);

    public static SKColor EdgeOf(SKColor fill) => WithLightness(fill, lightness => lightness * EdgeLightness);

    /// <summary>Draws a shape given in the canvas's current coordinates.</summary>
    public void Cut(SKPath shape, Dye dye, Finish finish) => InPictureSpace(shape, (piece, placement, gauge) =>
    {
        DrawShadow(piece, gauge);
        using var placedDye = dye.Transformed(placement);
        using var fill = placedDye.Fill();
        canvas.DrawPath(piece, fill);
        if (finish == Finish.Felt)
        {
            Stitch(piece, placedDye, gauge * stitchGauge);
        }

        using var edge = new Dye(EdgeOf(dye.Tone)).Stroke(EdgeWidth * gauge);
        canvas.DrawPath(piece, edge);
    });

    public void CastShadow(SKPath shape) => InPictureSpace(shape, (piece, _, gauge) => DrawShadow(piece, gauge));

    /// <summary>A piece that was scaled down gets a finer finish; one that was scaled up keeps the common one.</summary>
    private void InPictureSpace(SKPath shape, Action<SKPath, SKMatrix, float> draw)
    {
        var placement = canvas.TotalMatrix.PostConcat(pictureSpace.Invert());
        var scale = MathF.Sqrt(MathF.Abs(placement.ScaleX * placement.ScaleY - placement.SkewX * placement.SkewY));
        using var piece = new SKPath(shape);
        piece.Transform(placement);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.SetMatrix(pictureSpace);
        draw(piece, placement, Math.Clamp(scale, FinestGauge, 1));
    }

    private void DrawShadow(SKPath piece, float gauge)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur * gauge);
        using var shadow = new Dye(SKColors.Black).Fill(ShadowOpacity);
        shadow.MaskFilter = blur;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(ShadowOffset.X * gauge, ShadowOffset.Y * gauge);
        canvas.DrawPath(piece, shadow);
    }

    /// <summary>A wide dashed stroke, with a narrower one in the fill over it, leaves a row of stitches just inside the edge.</summary>
    private void Stitch(SKPath piece, Dye dye, float gauge)
    {
        var tone = WithLightness(dye.Tone, light => light > PaleFrom ? light * DarkStitchLightness : light + LightStitchLift);
        using var dashes = SKPathEffect.CreateDash([StitchLength * gauge, StitchGap * gauge], 0);
        using var thread = new Dye(tone).Stroke(StitchOuterWidth * gauge);
        thread.StrokeCap = SKStrokeCap.Butt;
        thread.PathEffect = dashes;
        using var cover = dye.Stroke(StitchInnerWidth * gauge);

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(piece, antialias: true);
        canvas.DrawPath(piece, thread);
        canvas.DrawPath(piece, cover);
    }

    private static SKColor WithLightness(SKColor colour, Func<float, float> change)
    {
        colour.ToHsl(out var hue, out var saturation, out var lightness);
        return SKColor.FromHsl(hue, saturation, change(lightness));
    }
}
