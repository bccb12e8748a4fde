/*
 * Builds a path from a shape element, for SvgPainter to fill, stroke or clip with. The element's
 * transform is left to the caller, who also owns the returned path and must dispose it. A missing
 * number counts as 0 and missing path data or points give an empty path, but an unknown element is
 * refused.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Pelko.Bake;

/// <summary>The outlines of SVG's basic shapes, in the element's own coordinates.</summary>
internal static class SvgShapes
{
    public static SKPath Outline(XElement shape)
    {
        using var path = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "path":
                // The parser makes a path of its own, so the builder goes unused, and it returns
                // null for data that it cannot read.
                return SKPath.ParseSvgPathData(shape.Text("d") ?? "") ?? throw new FormatException("the path's d cannot be read");
            case "circle":
                path.AddCircle(shape.Number("cx"), shape.Number("cy"), shape.Number("r"));
                break;
            case "ellipse":
                var (centre, radii) = (shape.Point("cx", "cy"), shape.Point("rx", "ry"));
                path.AddOval(new SKRect(centre.X - radii.X, centre.Y - radii.Y, centre.X + radii.X, centre.Y + radii.Y));
                break;
            case "rect":
                var box = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
                // Either radius stands in for the other: ry = 4 alone gives 4 and 4, while rx = 6
                // with ry = 4 keeps both.
                var corner = shape.Number("rx", shape.Number("ry"));
                path.AddRoundRect(box, corner, shape.Number("ry", corner));
                break;
            case "line":
                path.AddPoly([shape.Point("x1", "y1"), shape.Point("x2", "y2")], close: false);
                break;
            case "polygon" or "polyline":
                // Only the closing edge sets the two apart, and it shows when they are stroked.
                path.AddPoly(Points(shape), close: shape.Name.LocalName == "polygon");
                break;
            default:
                throw new FormatException($"the bake does not draw <{shape.Name.LocalName}>");
        }

        return path.Detach();
    }

    /// <summary>
    /// An odd count of numbers leaves a last chunk of one, which is refused.
    /// </summary>
    private static SKPoint[] Points(XElement shape) =>
    [
        .. SvgValues.Numbers(shape.Text("points") ?? "").Chunk(2)
            .Select(pair => pair is [var x, var y] ? new SKPoint(x, y) : throw new FormatException("the last point has no y")),
    ];
}
