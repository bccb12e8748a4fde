/*
 * Adds the same corners to the sink once or twice, the bolder outline first so that the text lies
 * over it.
 */
namespace Pelko.Engine;

/// <summary>Draws set text, over its outline if it has one.</summary>
internal static class Ink
{
    private const float OutlineBoldness = 0.6f;

    private static readonly Material material = new() { Shading = Shading.Lettering, WritesDepth = false };

    public static void Draw(IQuadSink sink, TextLayout layout, in Matrix4x4 toWorld, Color color, Color? outline)
    {
        if (layout.Corners.Length == 0 || color.A <= 0)
        {
            return;
        }
        material.Texture = Font.Atlas;
        // The alphas multiply: an outline of 0.8 on text of 0.5 is drawn at 0.4. Both passes share
        // one material, so the sink has to take its values during Add.
        if (outline is { } rim)
        {
            (material.Color, material.Boldness) = (rim with { A = rim.A * color.A }, OutlineBoldness);
            sink.Add(layout.Corners, toWorld, material);
        }
        (material.Color, material.Boldness) = (color, 0);
        sink.Add(layout.Corners, toWorld, material);
    }
}
