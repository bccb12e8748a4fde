/*
 * Searches children from last to first and tries a node's own graphic after them, so the first hit
 * is the one painted on top. The nearest node that takes the pointer is carried down and becomes
 * the answer once a graphic is hit.
 */
namespace Pelko.Engine;

/// <summary>Walks a canvas against its drawing order for the node that a press reaches; see <see cref="Graphic"/>.</summary>
internal static class CanvasPicker
{
    public static Node? Pick(Node node, Vector2 point, Node? listener = null)
    {
        if (!node.Active || node.Find<IRaycastFilter>()?.IsRaycastLocationValid(point, null) == false)
        {
            return null;
        }
        var rect = node.Find<CanvasRect>();
        var inside = rect?.Contains(point) ?? false;
        // Only a clipping rectangle ends the search here; children that stick out of any other
        // parent can still be hit.
        if (rect is { Clips: true } && !inside)
        {
            return null;
        }
        listener = TakesPointer(node) ? node : listener;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Pick(node.Children[i], point, listener) is { } found)
            {
                return found;
            }
        }
        // Null sends the caller on to the sibling behind, which is how a press passes through.
        return inside && node.Find<Graphic>() is { Enabled: true } graphic ? listener ?? (graphic.Blocks ? node : null) : null;
    }

    private static bool TakesPointer(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i].IsRunning && Hooks.TakesPointer(node.Components[i]))
            {
                return true;
            }
        }
        return false;
    }
}
