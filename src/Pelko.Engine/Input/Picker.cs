/*
 * Works out which node the pointer is over and turns the frame's Input flags into hooks on that
 * node's components. Dispatch reads what Input.BeginFrame set, so it must run after it. It
 * refreshes hovered first, because both press and click are judged by it. The pressed node is kept
 * until CancelPress or Reset, wherever the pointer goes meanwhile.
 */
namespace Pelko.Engine;

/// <summary>Finds what lies under the pointer and sends it the pointer hooks.</summary>
public static class Picker
{
    private static readonly List<BoxCollider> colliders = [];
    private static Node? pressed;
    private static Node? hovered;

    /// <summary>The node that a press at a screen point reaches: on a canvas, or else the nearest collider, topmost camera first.</summary>
    public static Node? Pick(Vector2 screenPoint)
    {
        if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(screenPoint))
        {
            return null;
        }
        var found = Canvas.Pick(screenPoint);
        var cameras = Camera.InDrawOrder();
        World.FindAll(colliders);
        // Runs backwards because the topmost camera is drawn last; cameras with a Target are
        // skipped.
        for (var i = cameras.Count - 1; found is null && i >= 0; i--)
        {
            found = cameras[i].Target is null ? Nearest(cameras[i], screenPoint) : null;
        }
        return found;
    }

    internal static void Dispatch()
    {
        var changed = Input.PointerPressed || Input.PointerReleased || Input.PointerDelta != Vector2.Zero;
        // A still pointer is not picked again, so a collider that slides under it goes unnoticed
        // until the pointer or button changes or the hovered node turns inactive.
        if (changed || hovered is { IsActiveInTree: false })
        {
            Hover(Pick(Input.Pointer));
        }

        if (Input.PointerPressed)
        {
            pressed = hovered;
            Send(pressed, static component => component.OnPointerDown());
        }
        else if (Input.PointerReleased)
        {
            // A click needs the release to be over the pressed node, and comes before its
            // OnPointerUp.
            Send(pressed == hovered ? pressed : null, static component => component.OnPointerClick());
            CancelPress();
        }
        else
        {
            Send(pressed, static component => component.OnPointerDrag());
        }
    }

    /// <summary>Ends the press without a click.</summary>
    internal static void CancelPress()
    {
        Send(pressed, static component => component.OnPointerUp());
        pressed = null;
    }

    internal static void Reset() => (pressed, hovered) = (null, null);

    private static void Hover(Node? node)
    {
        if (node != hovered)
        {
            Send(hovered, static component => component.OnPointerExit());
            hovered = node;
            Send(hovered, static component => component.OnPointerEnter());
        }
    }

    private static Node? Nearest(Camera camera, Vector2 screenPoint)
    {
        var ray = camera.ScreenRay(screenPoint);
        // Starting from Far ignores hits at or beyond it; of equal hits the first collider wins.
        var (nearest, least) = ((Node?)null, camera.Far);
        foreach (var collider in colliders)
        {
            if ((collider.Node.Layer & camera.Layers) != 0 && collider.Raycast(ray) is { } distance && distance < least)
            {
                (nearest, least) = (collider.Node, distance);
            }
        }
        return nearest;
    }

    private static void Send(Node? node, Action<Component> hook)
    {
        // Count and IsRunning are read anew at each step, so a component that an earlier hook
        // switched off is passed over.
        for (var i = 0; node is not null && i < node.Components.Count; i++)
        {
            if (node.Components[i].IsRunning)
            {
                Guard.Run(node.Components[i], hook);
            }
        }
    }
}
