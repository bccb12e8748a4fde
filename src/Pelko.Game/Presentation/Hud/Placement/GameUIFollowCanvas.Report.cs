using System.Globalization;
using System.Text;

namespace Pelko.Game;

// A report of where each item and its rectangle ended up, for whoever lays out the display. It is off unless asked for.
public sealed partial class GameUIFollowCanvas
{
    public bool enableLogging;
    public bool verboseLogging = true;

    public static string PrintVector(Vector3 v) => Format("({0}, {1}, {2})", v.X, v.Y, v.Z);

    public static string PrintMatrix(Matrix4x4 m) => Format(
        "({0}, {1}, {2}, {3}\n{4}, {5}, {6}, {7}\n{8}, {9}, {10}, {11}\n{12}, {13}, {14}, {15})",
        m.M11, m.M12, m.M13, m.M14, m.M21, m.M22, m.M23, m.M24, m.M31, m.M32, m.M33, m.M34, m.M41, m.M42, m.M43, m.M44);

    public static string PrintRect(Rect r) => Format("({0}, {1}, {2}, {3})", r.X, r.Y, r.Width, r.Height);

    /// <summary>Writes one entry to the log: the rectangle, and with <paramref name="verbose"/> the camera it was seen by.</summary>
    public void PrintInfo(Node gameUI, CanvasRect canvasUI, float zDepth, bool verbose)
    {
        var camera = Node.Get<Camera>();
        var lines = new List<(string Label, string Value)> { ("RectTransform position [", PrintVector(canvasUI.Node.Position)) };
        if (verbose)
        {
            lines.AddRange(
            [
                ("Z depth [", Format("{0}", zDepth)),
                ("Screen [", Format("{0}x{1}", Screen.Width, Screen.Height)),
                ("Camera [", Format("{0}x{1}", camera.PixelSize.X, camera.PixelSize.Y)),
                ("Camera FOV [", Format("{0}", camera.FieldOfView)),
                ("Camera projection matix [\n", PrintMatrix(camera.Projection) + "\n"),
                ("Canvas dimensions [", PrintRect(canvasUI.Area)),
                ("Camera position [", PrintVector(camera.Node.Position)),
                ("Camera direction [", PrintVector(camera.Node.Forward)),
            ]);
        }
        lines.Add(("New game object position [", PrintVector(gameUI.Position)));

        var report = new StringBuilder($"[{gameUI.Name}]:\n");
        report.AppendJoin('\n', lines.Select(line => $"{line.Label}{line.Value}]"));
        Log.Info(report.ToString());
    }

    private static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
}
