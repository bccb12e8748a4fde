/*
 * Paints depth first: a node's own graphics reach the sink before its children's, so deeper nodes
 * and later siblings land on top. Warp, tint and clip are passed by value, so a change made at one
 * node reaches its branch but not its siblings. An inactive node ends the walk for its whole
 * branch.
 */
namespace Pelko.Engine;

/// <summary>Walks a canvas in drawing order, handing each control's feedback and each clipping rectangle down to what lies below.</summary>
internal static class CanvasPainter
{
    private static readonly Matrix4x4 flatten = Matrix4x4.CreateScale(1, 1, 0);
    private static readonly ClippingSink clipper = new();

    public static void Paint(IQuadSink sink, Node root) => Paint(sink, root, flatten, Color.White, clip: null);

    private static void Paint(IQuadSink sink, Node node, Matrix4x4 warp, Color tint, Rect? clip)
    {
        if (!node.Active)
        {
            return;
        }
        if (node.Find<Control>() is { } control)
        {
            // Multiplied in front, so this swell acts first, about the centre as laid out, and
            // swells from above then act on the result.
            warp = Matrix4x4.CreateScale(control.Swell, new Vector3(control.Rect.ScreenCenter, 0)) * warp;
            tint *= control.Tint;
        }
        var toScreen = node.LocalToWorld * warp;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
            {
                // The one clipper is shared by the whole walk, so it has to be aimed right before
                // each draw.
                graphic.Draw(clip is { } window ? clipper.Aim(sink, window) : sink, toScreen, tint);
            }
        }
        if (node.Find<CanvasRect>() is { Clips: true } rect)
        {
            // Narrowed only after the node's own graphics are drawn, so its window trims
            // descendants and not itself.
            clip = Narrow(clip, Vector2.Transform(rect.Area.Min, toScreen), Vector2.Transform(rect.Area.Max, toScreen));
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            Paint(sink, node.Children[i], warp, tint, clip);
        }
    }

    private static Rect Narrow(Rect? clip, Vector2 min, Vector2 max) =>
        clip is { } outer ? Rect.Between(Vector2.Max(min, outer.Min), Vector2.Min(max, outer.Max)) : Rect.Between(min, max);
}
