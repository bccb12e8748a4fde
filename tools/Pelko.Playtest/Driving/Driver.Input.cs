/*
 * Turns gestures into queued pointer and key input, and steps the world until that input has been
 * taken in. A gesture queues its events and then calls Deliver, so at least one frame has passed
 * when it returns. Clicks on a node or component first search for a screen point where the picker
 * lands on it or something below it, and throw if there is none.
 */
namespace Pelko.Playtest;

public sealed partial class Driver
{
    /// <summary>How far apart, in pixels, points are tried when the middle of a node does not reach it.</summary>
    private const int SearchStride = 8;

    /// <summary>A screen point where a press reaches the node or one below it; none if it is covered, off screen or switched off.</summary>
    public static Vector2? FindPointOn(Node node)
    {
        bool Reaches(Vector2 point) => Picker.Pick(point)?.IsUnder(node) ?? false;

        if (!node.IsActiveInTree)
        {
            return null;
        }
        // Points are made lazily, so the grid over the whole screen is tried only after the likely
        // centres fail; at 1280 x 720 it holds 160 x 90 = 14,400 points.
        foreach (var point in LikelyPoints(node).Concat(AllPoints()))
        {
            if (Reaches(point))
            {
                return point;
            }
        }
        return null;
    }

    public static Vector2 PointOn(Node node) =>
        FindPointOn(node) ?? throw new InvalidOperationException($"No point on the screen reaches '{node}'.");

    public void MoveTo(Vector2 point)
    {
        Input.QueueMove(point);
        Deliver();
    }

    public void PointerDown(Vector2 point)
    {
        Input.QueueMove(point);
        Input.QueueButton(down: true);
        Deliver();
    }

    public void PointerUp()
    {
        Input.QueueButton(down: false);
        Deliver();
    }

    public void Click(Vector2 point)
    {
        PointerDown(point);
        PointerUp();
    }

    public void Click(Node node) => Click(PointOn(node));

    public void Click(Component component) => Click(component.Node);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f)
    {
        PointerDown(from);
        // Even a drag of zero seconds makes one move, and the last move has a fraction of 1, so
        // the release falls on the end point.
        var frames = Math.Max(Maths.CeilToInt(seconds / FrameSeconds), 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        }
        PointerUp();
    }

    public void Press(Key key)
    {
        Input.QueueKey(key, down: true);
        Deliver();
        // Queued only once the press is delivered, so at least one frame passes with the key down.
        Input.QueueKey(key, down: false);
        Deliver();
    }

    public void Scroll(float notches)
    {
        Input.QueueScroll(notches);
        Deliver();
    }

    private static IEnumerable<Vector2> LikelyPoints(Node node)
    {
        // A camera with a target does not draw to the screen, so its points would mean nothing to
        // the pointer.
        var cameras = Camera.InDrawOrder().Where(camera => camera.Target is null).ToList();
        var boxes =
            from box in node.FindAllBelow<BoxCollider>(includeInactive: false)
            from camera in cameras
            where (camera.Layers & box.Node.Layer) != 0
            select camera.WorldToScreen(box.WorldCenter);
        return boxes.Concat(node.FindAllBelow<CanvasRect>(includeInactive: false).Select(rect => rect.ScreenCenter));
    }

    /// <summary>
    /// The middles of the 8-pixel cells, row by row: 4, 12, 20 and so on.
    /// </summary>
    private static IEnumerable<Vector2> AllPoints() =>
        from row in Enumerable.Range(0, Screen.Height / SearchStride)
        from column in Enumerable.Range(0, Screen.Width / SearchStride)
        select new Vector2(column + 0.5f, row + 0.5f) * SearchStride;

    private void Deliver() => RunUntil(static () => !Input.HasQueued);
}
