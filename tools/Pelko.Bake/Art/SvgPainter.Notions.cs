/*
 * Draws the button and text elements for SvgPainter, whose DrawPart calls in here once the
 * element's transform, clip and opacity are on the canvas. A button is a disc of felt with a
 * stroked rim and cross. Text is made of stroked lines from the alphabet, scaled into place, with
 * an optional outline behind them.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Pelko.Bake;

// The elements that are the game's own: buttons and lettering.
internal sealed partial class SvgPainter
{
    // A button's measures are fractions of its radius.
    private const float RimRadius = 0.72f;
    private const float RimWidth = 0.1f;
    private const float RimOpacity = 0.22f;
    private const float CrossReach = 0.3f;
    private const float CrossWidth = 0.2f;

    private const float TextOutlineWidth = 2.5f;

    private void DrawButton(XElement button, SvgStyle style)
    {
        var radius = button.Number("r");
        // The rest is drawn round the origin; the restore in Draw undoes this move.
        canvas.Translate(button.Point("cx", "cy"));
        using var builder = new SKPathBuilder();
        builder.AddCircle(0, 0, radius);
        using var disc = builder.Detach();
        using var dye = DyeOf(style.Fill ?? "#2B2230", disc, style);
        felt.Cut(disc, dye, Finish.Patch);

        using var rim = new Dye(SKColors.White).Stroke(radius * RimWidth, RimOpacity);
        canvas.DrawCircle(0, 0, radius * RimRadius, rim);

        var reach = radius * CrossReach;
        using var thread = new Dye(Dye.Flat(style.ButtonThread, style)).Stroke(radius * CrossWidth);
        canvas.DrawLine(-reach, -reach, reach, reach, thread);
        canvas.DrawLine(reach, -reach, -reach, reach, thread);
    }

    private void DrawText(XElement text, SvgStyle style)
    {
        // The font size is the height of a capital, so this is the scale from alphabet units to
        // the drawing's units.
        var unit = style.FontSize / Alphabet.CapHeight;
        var weight = style.FontWeight == "bold" ? Alphabet.BoldStrokeWidth : Alphabet.StrokeWidth;
        // Spacing is handed over in alphabet units, before the scaling. The extra width of bold
        // strokes is added, so that bold letters keep the same gaps.
        var spacing = style.LetterSpacing / unit + weight - Alphabet.StrokeWidth;
        using var line = folder.Alphabet.Write(text.Value.Trim(), spacing, out var width);
        var shift = style.TextAnchor switch
        {
            "middle" => width / 2,
            "end" => width,
            _ => 0,
        };
        // The shift is in alphabet units, hence the factor: a width of 100 at unit 0.5, centred on
        // x = 80, starts at 80 - 50 * 0.5 = 55. This has to come before the dyes, which may take
        // the line's bounds for a gradient.
        line.Transform(SKMatrix.CreateScaleTranslation(unit, unit, text.Number("x") - shift * unit, text.Number("y")));

        using var dye = DyeOf(style.Fill, line, style);
        if (style.IsStroked || style.Finish != Finish.Thread)
        {
            // The outline lies behind the letters, so it never thins them.
            using var outlineDye = style.IsStroked ? DyeOf(style.Stroke, line, style) : new Dye(Felt.EdgeOf(dye.Tone));
            var outlineWidth = style.IsStroked ? style.StrokeWidth ?? TextOutlineWidth * unit : Felt.EdgeWidth;
            // Both strokes are centred on the same line, so half the outline's width shows on
            // either side: with letters 6 wide and an outline of 2, 8 lies behind 6 and 1 shows at
            // each edge.
            using var outline = outlineDye.Stroke(weight * unit + outlineWidth, style.StrokeOpacity);
            if (style.Finish != Finish.Thread)
            {
                // The shadow needs the stroke's area, not its centre line, and is cast first so
                // that the outline covers it.
                using var silhouette = outline.GetFillPath(line) ?? new SKPath();
                felt.CastShadow(silhouette);
            }

            canvas.DrawPath(line, outline);
        }

        using var ink = dye.Stroke(weight * unit, style.FillOpacity);
        canvas.DrawPath(line, ink);
    }
}
