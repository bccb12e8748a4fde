/*
 * Walks an SVG tree and paints it on the canvas. Draw is the way in for an element: it skips what
 * is not in the pose, sets up transform, clip and opacity, and passes the merged style to
 * DrawContent, which recurses through groups and uses or draws a single part. Fills and widened
 * strokes go through Fill, which paints thread itself and leaves other finishes to Felt. The
 * canvas's save stack is shared by these steps, so what is saved on the way into an element is
 * restored on the way out.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Pelko.Bake;

/// <summary>Draws one pose of a drawing. It knows the part of SVG that the art uses, and refuses the rest by name.</summary>
/// <param name="eyesOnly">
/// Paints only where the eyes show, in white: each shape drawn after an eye takes its place out of the eye, as it covers it.
/// </param>
internal sealed partial class SvgPainter(SKCanvas canvas, Felt felt, Drawing drawing, string? pose, ArtFolder folder, bool eyesOnly = false)
{
    /// <summary>
    /// Skipped when met in the tree; clip paths and gradients take effect only where an attribute
    /// refers to them.
    /// </summary>
    private static readonly string[] Definitions = ["defs", "clipPath", "linearGradient", "radialGradient", "title", "desc"];
    private static readonly string[] RefusedAttributes = ["style", "mask", "filter"];

    /// <summary>
    /// The uses whose targets are being drawn right now. Meeting one again means a cycle, which
    /// would otherwise recurse without end. Elements compare by reference, so two uses of one
    /// target do not clash.
    /// </summary>
    private readonly HashSet<XElement> openUses = [];

    public void Draw(XElement element, SvgStyle inherited)
    {
        if (Definitions.Contains(element.Name.LocalName) || !IsInPose(element))
        {
            return;
        }

        try
        {
            if (RefusedAttributes.FirstOrDefault(name => element.Attribute(name) is not null) is { } refused)
            {
                throw new FormatException($"the bake does not read the attribute {refused}");
            }

            using var restore = new SKAutoCanvasRestore(canvas);
            // The transform comes first, so that the clip and the content are both in the
            // element's own coordinates. The fade's layer opens last and is composited through
            // that clip on restore.
            canvas.Concat(element.Transform());
            Clip(element);
            FadeUntilRestored(element.Number("opacity", 1));
            DrawContent(element, inherited.Within(element));
        }
        catch (FormatException error)
        {
            // The innermost Draw catches first, so the blame falls on the nearest element and not
            // on the group round it.
            throw SvgFile.Blame(element, error.Message);
        }
    }

    /// <summary>
    /// An element without data-pose is in every pose. One that has it needs the pose among its
    /// words, so a null pose leaves it out.
    /// </summary>
    private bool IsInPose(XElement element) => element.Attribute("data-pose") is null || element.Words("data-pose").Contains(pose);

    private void DrawContent(XElement element, SvgStyle style)
    {
        switch (element.Name.LocalName)
        {
            case "svg" or "g":
                foreach (var child in element.Elements())
                {
                    Draw(child, style);
                }

                break;
            case "use":
                DrawUse(element, style);
                break;
            default:
                using (eyesOnly ? EyeLayer(style) : null)
                {
                    DrawPart(element, style);
                }

                break;
        }
    }

    private void DrawPart(XElement element, SvgStyle style)
    {
        switch (element.Name.LocalName)
        {
            case "button":
                DrawButton(element, style);
                break;
            case "text":
                DrawText(element, style);
                break;
            default:
                DrawShape(element, style);
                break;
        }
    }

    /// <summary>Until it is disposed, what is drawn paints an eye white, or takes itself out of the eyes drawn before it.</summary>
    private SKAutoCanvasRestore EyeLayer(SvgStyle style)
    {
        // Taken before the layer is saved, so that disposing it pops the layer, which is when the
        // layer's paint takes effect.
        var restore = new SKAutoCanvasRestore(canvas);
        // SrcIn keeps the alpha of what was drawn and makes its colour white.
        using var white = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        // DstOut takes the layer's alpha out of what is below: an opaque shape clears the eye, a
        // half-opaque one halves it.
        using var layer = style.IsEye ? new SKPaint { ColorFilter = white } : new SKPaint { BlendMode = SKBlendMode.DstOut };
        canvas.SaveLayer(layer);
        return restore;
    }

    private void DrawUse(XElement use, SvgStyle style)
    {
        if (!openUses.Add(use))
        {
            throw new FormatException("this <use> contains itself");
        }

        canvas.Translate(use.Point("x", "y"));
        // The target inherits the style of the use, not of the place where it is defined, and its
        // own transform applies inside this shift.
        Draw(TargetOf(use), style);
        openUses.Remove(use);
    }

    private XElement TargetOf(XElement use) => drawing.Resolve(use.Text("href") ?? throw new FormatException("<use> needs an href"));

    /// <summary>
    /// The stroke is drawn after the fill and so lies over it. The outline's fill rule is set first
    /// because the fill depends on it.
    /// </summary>
    private void DrawShape(XElement shape, SvgStyle style)
    {
        using var outline = SvgShapes.Outline(shape);
        outline.FillType = style.FillRule == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        if (style.IsFilled)
        {
            using var dye = DyeOf(style.Fill, outline, style);
            Fill(outline, dye, style.Finish, style.FillOpacity);
        }

        if (style.IsStroked)
        {
            // A bare stroke with a class of its own is a strip of felt; under a group's class it stays thread.
            DrawStroke(outline, style, !style.IsFilled && shape.Attribute("class") is not null ? style.Finish : Finish.Thread);
        }
    }

    private void DrawStroke(SKPath line, SvgStyle style, Finish finish)
    {
        using var dye = DyeOf(style.Stroke, line, style);
        using var paint = dye.Stroke(style.StrokeWidth ?? 1, style.StrokeOpacity);
        // The list is given twice because Skia needs an even count, while SVG repeats an odd one:
        // "4 2 1" becomes 4 2 1 4 2 1. An even list keeps its pattern.
        using var dashes = style.Dashes.Length == 0 ? null : SKPathEffect.CreateDash([.. style.Dashes, .. style.Dashes], style.DashOffset);
        paint.StrokeCap = style.Cap;
        paint.StrokeJoin = style.Join;
        paint.PathEffect = dashes;
        if (finish == Finish.Thread)
        {
            canvas.DrawPath(line, paint);
            return;
        }

        // Cap, join and dashes must be on the paint by now, as they shape the strip. The paint's
        // colour is not used here; Fill brings in the dye and the opacity again.
        using var strip = Widen(line, paint);
        Fill(strip, dye, finish, style.StrokeOpacity);
    }

    private void Fill(SKPath outline, Dye dye, Finish finish, float opacity)
    {
        if (finish == Finish.Thread)
        {
            using var paint = dye.Fill(opacity);
            canvas.DrawPath(outline, paint);
            return;
        }

        // One layer round the whole cut makes all that Felt draws fade together, so overlapping
        // parts do not show through one another.
        using var restore = new SKAutoCanvasRestore(canvas);
        FadeUntilRestored(opacity);
        felt.Cut(outline, dye, finish);
    }

    /// <summary>
    /// A gradient is fitted to the shape's bounds, so the path must have its final shape and place
    /// when it is passed in.
    /// </summary>
    private Dye DyeOf(string? paint, SKPath shape, SvgStyle style) => paint?.StartsWith("url(", StringComparison.Ordinal) == true
        ? Dye.FromGradient(drawing.Resolve(paint), shape.TightBounds, style)
        : new Dye(Dye.Flat(paint, style));

    private void Clip(XElement element)
    {
        if (element.Text("clip-path") is not { } reference)
        {
            return;
        }

        // Starts empty and grows by union, so a clip path with no part in this pose hides the
        // whole element.
        var window = new SKPath();
        foreach (var part in drawing.Resolve(reference).Elements().Where(IsInPose))
        {
            var shape = part.Name.LocalName == "use" ? TargetOf(part) : part;
            using var outline = SvgShapes.Outline(shape);
            if (shape != part)
            {
                // Keeps the order of DrawUse: the target's transform, the use's x and y, then the
                // use's own transform below. With scale(2) on the target, and x = 10 and scale(3)
                // on the use, 1 goes to 2, to 12, to 36.
                outline.Transform(shape.Transform().PostConcat(SKMatrix.CreateTranslation(part.Number("x"), part.Number("y"))));
            }

            outline.Transform(part.Transform());
            // Op makes a new path, so the previous window is disposed at the end of each pass.
            using var before = window;
            window = before.Op(outline, SKPathOp.Union) ?? throw new FormatException("the clip path is too tangled to use");
        }

        canvas.ClipPath(window, antialias: true);
        window.Dispose();
    }

    /// <summary>
    /// The layer is not popped here: the caller must already hold a canvas restore. At 1 or more no
    /// layer is opened.
    /// </summary>
    private void FadeUntilRestored(float opacity)
    {
        if (opacity < 1)
        {
            using var layer = new SKPaint { Color = SKColors.Black.Faded(opacity) };
            canvas.SaveLayer(layer);
        }
    }

    /// <summary>The outline of a stroke, with its overlaps merged so that no edge is drawn across it.</summary>
    private static SKPath Widen(SKPath line, SKPaint stroke)
    {
        // Asks Skia for curves fine enough to be enlarged four times.
        const float Precision = 4;
        using var overlapping = stroke.GetFillPath(line, Precision) ?? new SKPath();
        // Simplify gives null if it fails; the overlapping outline is then copied, since the first
        // one is disposed on return.
        return overlapping.Simplify() ?? new SKPath(overlapping);
    }
}
