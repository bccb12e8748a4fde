using System.Globalization;
using System.Text;

namespace Pelko.Game;

// A report of where each item and its rectangle ended up, for whoever lays out the display. It is off unless asked for, and is
// written only when an item or its rectangle was placed: for a forced item in every frame, for the others when they move.
public sealed partial class GameUIFollowCanvas
{
    public bool enableLogging;
    public bool verboseLogging = true;

    /// <summary>The depth of the placement report's sight line when the rectangle lies on no canvas.</summary>
    public float cameraZDistance = 0.5f;

    public static string PrintVector(Vector3 v) => Format("({0}, {1}, {2})", v.X, v.Y, v.Z);

    public static string PrintMatrix(Matrix4x4 m) => Format(
        "({0}, {1}, {2}, {3}\n{4}, {5}, {6}, {7}\n{8}, {9}, {10}, {11}\n{12}, {13}, {14}, {15})",
        m.M11, m.M12, m.M13, m.M14, m.M21, m.M22, m.M23, m.M24, m.M31, m.M32, m.M33, m.M34, m.M41, m.M42, m.M43, m.M44);

    public static string PrintRect(Rect r) => Format("({0}, {1}, {2}, {3})", r.X, r.Y, r.Width, r.Height);

    /// <summary>
    /// Writes one entry to the log of an item that its rectangle has just placed: the rectangle, and with <paramref name="verbose"/>
    /// the camera, the canvas and the sight line that placed it.
    /// </summary>
    public void PrintInfo(Node gameUI, CanvasRect canvasUI, float zDepth, bool verbose)
    {
        var camera = Node.Get<Camera>();
        var lines = new List<(string Label, string Value)> { ("RectTransform position [", PrintVector(canvasUI.Node.Position)) };
        var canvas = canvasUI.Node.FindAbove<Canvas>();
        var sight = canvas is null
            ? Sight.Through(camera, camera.WorldToViewport(canvasUI.Node.Position), cameraZDistance)
            : Sight.Through(camera, new Vector3(canvasUI.Node.Position.AsVector2() / camera.PixelSize, 1), zDepth);
        if (verbose)
        {
            lines.AddRange(
            [
                ("Z depth [", Format("{0}", zDepth)),
                ("Screen [", Format("{0}x{1}", Screen.Width, Screen.Height)),
                ("Camera [", Format("{0}x{1}", camera.PixelSize.X, camera.PixelSize.Y)),
                ("Camera FOV [", Format("{0}", camera.FieldOfView)),
                ("Camera projection matix [\n", PrintMatrix(camera.Projection) + "\n"),
                ("Canvas position [", canvas is null ? "null" : PrintVector(canvas.Node.Position)),
                ("Canvas world scale [", canvas is null ? "null" : PrintVector(canvas.Node.WorldScale)),
                ("Canvas local scale [", canvas is null ? "null" : PrintVector(canvas.Node.LocalScale)),
                ("Canvas scale factor [", canvas is null ? "null" : Format("{0}", canvas.ScaleFactor)),
                ("Canvas dimensions [", canvas is null ? "null" : PrintRect(canvas.Area)),
                ("Screen position [", PrintVector(sight.Viewport)),
                ("World position [", PrintVector(sight.AheadByOne)),
                ("Camera position [", PrintVector(camera.Node.Position)),
                ("Camera direction [", PrintVector(camera.Node.Forward)),
                ("Ray direction [", PrintVector(sight.Direction)),
                ("Length factor [", Format("{0}", sight.LengthFactor)),
            ]);
        }
        lines.Add(("Calculated new game object position [", PrintVector(sight.End)));
        lines.Add(("New game object position [", PrintVector(gameUI.Position)));
        Write(gameUI, lines);
    }

    /// <summary>Writes one entry to the log of a rectangle that its item has just placed, and where the rectangle would put it back.</summary>
    public void PrintOverlayInfo(Item item)
    {
        var camera = Node.Get<Camera>();
        var overlay = item.Overlay;
        var seen = item.SeenAt(camera);
        var viewport = camera.WorldToViewport(seen);
        var local = overlay.Node.LocalPosition;
        var half = overlay.Size.X / 2;
        var shift = overlay.Node.Parent?.Find<CanvasRect>()?.Pivot.X switch
        {
            0 => -half,
            1 => half,
            _ => 0,
        };
        var back = Sight.Through(camera, new Vector3(overlay.Node.Position.AsVector2() / camera.PixelSize, 1), overlay.Depth);
        Write(item.GameUI,
        [
            ("RectTransform position [", PrintVector(item.LastPosition)),
            ("Overlay z depth [", Format("{0}", overlay.Depth)),
            ("Position in camera space [", PrintVector(item.SeenFrom(camera))),
            ("Recalculated world position with z adjust [", PrintVector(seen)),
            ("Overlay screen position [", PrintVector(viewport)),
            ("Overlay calculated position [", PrintVector(new Vector3(viewport.AsVector2() * camera.PixelSize, local.Z))),
            ("Overlay position [", PrintVector(local with { X = local.X + shift })),
            ("Recalculated screen position [", PrintVector(back.Viewport)),
            ("Recalculated world position [", PrintVector(back.AheadByOne)),
            ("Recalculated camera direction [", PrintVector(back.Direction)),
            ("Recalculated length factor [", Format("{0}", back.LengthFactor)),
            ("Overlay recalculated world position [", PrintVector(back.End)),
            ("New game object position [", PrintVector(item.GameUI.Position)),
        ]);
    }

    private static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);

    private static void Write(Node gameUI, List<(string Label, string Value)> lines)
    {
        var report = new StringBuilder($"[{gameUI.Name}]:\n");
        report.AppendJoin('\n', lines.Select(line => $"{line.Label}{line.Value}]"));
        Log.Info(report.ToString());
    }

    private void Report(Item item)
    {
        if (item.Mode == CalculationMode.UseOverlayRTAsReference)
        {
            PrintInfo(item.GameUI, item.Overlay, item.Depth, verboseLogging);
        }
        else
        {
            PrintOverlayInfo(item);
        }
    }

    /// <summary>
    /// The camera's line of sight through a point of its picture, followed to a depth in front of it: through the point one unit ahead,
    /// along the ray so far that it reaches the depth.
    /// </summary>
    private readonly record struct Sight(Vector3 Viewport, Vector3 AheadByOne, Vector3 Direction, float LengthFactor, Vector3 End)
    {
        public static Sight Through(Camera camera, Vector3 viewport, float depth)
        {
            var eye = camera.Node.Position;
            var ahead = camera.ViewportToWorld(viewport with { Z = 1 });
            var direction = Vector3.Normalize(ahead - eye);
            var factor = depth / Quaternion.Inverse(camera.Node.Rotation).Rotate(direction).Z;
            return new Sight(viewport, ahead, direction, factor, eye + direction * factor);
        }
    }
}
