/*
 * Checks the layout of the sign that asks for a column by opening it in a driven battle and
 * measuring it through the main camera. The test puts an aimed spell or queued combos into the
 * model, sets the event and runs the driver, and only then builds a SeenSign, which finds the
 * board's mesh in the live scene and the ground rectangle in the SVG. Box projects nodes onto the
 * picture, so that icons, counts, caption and ground share one set of units. Box also fills
 * Behind, so that list is read after all the measuring.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Pelko.Game.Tests;

/// <summary>
/// The column sign as the aiming camera sees it, measured on its own picture: each point is taken along the line of sight onto the
/// board, in the units that the picture is drawn in.
/// </summary>
public sealed class CastSignTests
{
    /// <summary>How far inside the ground's edge a thing must stay, clear of its hem and of the frame's shadow.</summary>
    private const float Clearance = 4;

    /// <summary>
    /// The ground is read from the drawing itself, so the expected area follows the artwork when
    /// that is changed.
    /// </summary>
    private static readonly XElement Art =
        XElement.Load(Path.Combine(FindRoot(AppContext.BaseDirectory), "content", "art", "props", "cast-sign.svg"));

    /// <summary>The queued combos, or none for an aimed spell; and the width of the screen.</summary>
    public static TheoryData<int, int> Signs => new()
    {
        { 0, 1280 },
        { 1, 1280 },
        { 2, 1280 },
        { 3, 1280 },
        { 4, 1280 },
        { 4, 960 },
        { 4, 1680 },
    };

    [Theory]
    [MemberData(nameof(Signs))]
    public void EachIconAndItsCountLieWholeOnTheGroundClearOfTheCaptionAndOfEachOther(int combos, int width)
    {
        using var driver = new Driver(size: (width, 720));
        var app = driver.StartBattle();
        if (combos == 0)
        {
            app.model.spellModel.currentSpell = new RockSpell();
            app.events.SetEvent(new SelectSpellColumn());
        }
        else
        {
            app.model.combos.AddRange(Enumerable.Range(1, combos).Select(amount => new BoneCombo(Combo.Level.Small, amount)));
            app.events.SetEvent(new SelectColumnEvent());
        }
        driver.Run(2);

        // Built after the frames have run, because the constructor looks among active renderers
        // and throws unless exactly one of them shows the board's picture.
        var sign = new SeenSign(app);
        var icons = app.view.castWhereSignView.Node.Children.Where(child => child.Find<ComboQueueIconView>() is not null).ToList();
        // An aimed spell still shows one icon. The number is settled before the Zip below, which
        // would silently drop whatever exceeds the shorter list.
        Assert.Equal(Math.Max(combos, 1), icons.Count);

        // The board is drawn around the icons, which keep their places: the first large at the left, the waiting ones in a row.
        var places = icons.Select((_, k) =>
            k == 0 ? new Vector3(-0.116f, -0.091f, -0.127f) : new Vector3(0.3f + 0.2f * k, -0.13f, -0.1f));
        // The waiting icons stand 0.2 apart, at x 0.5, 0.7 and 0.9 for k of 1, 2 and 3.
        Assert.All(icons.Zip(places), icon => Assert.InRange(Vector3.Distance(icon.Second, icon.First.LocalPosition), 0, 1e-5f));

        // Child 0 of an icon is measured as its picture and child 1 as its count, so the order of
        // the children matters here.
        var pictures = icons.Select(icon => sign.Box(icon.Children[0])).ToList();
        var counts = icons.Select(icon => sign.Box(icon.Children[1])).ToList();
        var caption = sign.Box(app.view.castWhereSignView.Node.FindAllBelow<Label>().Single(label => label.Text == "Pick A Column").Node);
        var ground = sign.Ground;
        var inside = new Rect(ground.X + Clearance, ground.Y + Clearance, ground.Width - 2 * Clearance, ground.Height - 2 * Clearance);

        // Faults are gathered rather than asserted one by one, so a single failing run lists them
        // together with their coordinates.
        var faults = new List<string>();
        var named = pictures.Select((box, k) => ($"icon {k}", box)).Concat(counts.Select((box, k) => ($"count {k}", box)));
        foreach (var (name, box) in named)
        {
            if (!Within(box, inside))
            {
                faults.Add($"{name} {Show(box)} runs off the ground {Show(inside)}");
            }
            if (Overlap(box, caption))
            {
                faults.Add($"{name} {Show(box)} runs over the caption {Show(caption)}");
            }
        }
        // A count may cover its own icon's picture, so index k is left out and the count is held
        // against the pictures of the other icons.
        foreach (var (count, k) in counts.Select((count, k) => (count, k)))
        {
            faults.AddRange(pictures.Where((picture, other) => other != k && Overlap(count, picture))
                .Select(picture => $"count {k} lies under {Show(picture)}"));
        }
        if (!Within(caption, inside))
        {
            faults.Add($"the caption {Show(caption)} runs off the ground {Show(inside)}");
        }
        faults.AddRange(sign.Behind.Select(node => $"{node} dips behind the board"));
        if (!sign.GroundOnScreen)
        {
            faults.Add("the ground runs off the screen");
        }
        Assert.Empty(faults);
    }

    private static string Show(Rect box) => $"({box.X:F0}, {box.Y:F0})-({box.Max.X:F0}, {box.Max.Y:F0})";

    /// <summary>
    /// Inclusive: a box that just touches the edge of the room is still within it.
    /// </summary>
    private static bool Within(Rect box, Rect room) =>
        box.X >= room.X && box.Y >= room.Y && box.Max.X <= room.Max.X && box.Max.Y <= room.Max.Y;

    /// <summary>
    /// Strict: boxes that run from 0 to 10 and from 10 to 20 share an edge and do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    /// <summary>
    /// Climbs until a folder holds the solution file. The trailing separator is trimmed because
    /// GetDirectoryName would otherwise strip only that and stay in the same folder. If no parent
    /// holds the file, the climb ends in an exception.
    /// </summary>
    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Pelko.slnx"))
            ? folder
            : FindRoot(Path.GetDirectoryName(folder.TrimEnd(Path.DirectorySeparatorChar))!);

    private static float Number(XElement element, string name) => float.Parse(element.Attribute(name)!.Value, CultureInfo.InvariantCulture);

    /// <summary>The board's picture seen from the main camera; x runs right and y down, as in the drawing.</summary>
    private sealed class SeenSign
    {
        private readonly Camera camera;
        private readonly Node board;
        private readonly Vector2 drawing;
        private readonly (Vector2 Low, Vector2 High, Vector2 LowUv, Vector2 HighUv) quad;

        public SeenSign(PelkoApplication app)
        {
            camera = app.view.mainCamera.cam;
            var picture = app.view.castWhereSignView.Node.FindAllBelow<MeshRenderer>(includeInactive: false)
                .Single(renderer => renderer.Material.Texture?.Name == CastSignStage.Picture);
            board = picture.Node;
            var corners = picture.Mesh.Corners.ToArray();
            // On an upright rectangle x + y is smallest at the lower left corner and largest at
            // the upper right, so these two corners fix the mapping whatever the vertex order.
            var (low, high) = (corners.MinBy(Sum), corners.MaxBy(Sum));
            quad = (low.Position.AsVector2(), high.Position.AsVector2(), low.Uv, high.Uv);

            var view = Art.Attribute("viewBox")!.Value.Split(' ').Select(value => float.Parse(value, CultureInfo.InvariantCulture))
                .ToArray();
            // The last two viewBox numbers are width and height. The first two are not used: the
            // mapping takes the drawing to start at 0, 0.
            drawing = new Vector2(view[2], view[3]);
            var ground = Art.Elements().Single(element => element.Attribute("id")?.Value == "ground");
            Ground = new Rect(Number(ground, "x"), Number(ground, "y"), Number(ground, "width"), Number(ground, "height"));
        }

        public Rect Ground { get; }

        /// <summary>The nodes measured so far of which a corner lies behind the board's plane, where the board hides it.</summary>
        public List<string> Behind { get; } = [];

        public bool GroundOnScreen =>
            new[] { Ground.Min, Ground.Max, new Vector2(Ground.X, Ground.Max.Y), new Vector2(Ground.Max.X, Ground.Y) }
                .Select(point => camera.WorldToViewport(board.ToWorld(Local(point))))
                .All(seen => seen is { X: >= 0 and <= 1, Y: >= 0 and <= 1 });

        /// <summary>The box on the picture that covers all that is drawn at and below the node: quads whole, text by its size.</summary>
        public Rect Box(Node node)
        {
            // Text has no mesh corners here, so its box is laid half its size to each side of the
            // label's node. At least one active mesh or label is needed, since Min throws on an
            // empty list.
            var corners = node.FindAllBelow<MeshRenderer>(includeInactive: false)
                .SelectMany(renderer => renderer.Mesh.Corners.ToArray().Select(corner => renderer.Node.ToWorld(corner.Position)))
                .Concat(node.FindAllBelow<Label>(includeInactive: false).SelectMany(label =>
                    new[] { new Vector2(-1, -1), new Vector2(1, 1), new Vector2(-1, 1), new Vector2(1, -1) }
                        .Select(corner => label.Node.ToWorld(new Vector3(corner * label.Size / 2, 0)))))
                .Select(world => OnPicture(world, node.Name))
                .ToList();
            return Rect.Between(
                new Vector2(corners.Min(point => point.X), corners.Min(point => point.Y)),
                new Vector2(corners.Max(point => point.X), corners.Max(point => point.Y)));
        }

        private Vector2 OnPicture(Vector3 world, string name)
        {
            var (point, eye) = (board.ToLocal(world), board.ToLocal(camera.Node.Position));
            // The factor that stretches the line from the eye through the point until it meets the
            // board's plane at z 0. With the eye at z -4, a point at -1 gives 4/3 and lies in
            // front, while a point at 1 gives 0.8 and lies behind. The small margin below keeps
            // rounding on the plane itself from counting as behind.
            var reach = eye.Z / (eye.Z - point.Z);
            if (reach < 1 - 1e-4f && !Behind.Contains(name))
            {
                Behind.Add(name);
            }
            var hit = eye + (point - eye) * reach;
            // Goes from the place on the quad to its uv; v runs up and the drawing's y runs down,
            // hence the flip in the next step.
            var uv = quad.LowUv + (hit.AsVector2() - quad.Low) / (quad.High - quad.Low) * (quad.HighUv - quad.LowUv);
            return new Vector2(uv.X, 1 - uv.Y) * drawing;
        }

        private static float Sum(Vertex corner) => corner.Position.X + corner.Position.Y;

        /// <summary>
        /// The inverse of the last two steps of OnPicture: from drawing units back to a point on
        /// the board's plane.
        /// </summary>
        private Vector3 Local(Vector2 point)
        {
            var uv = new Vector2(point.X, drawing.Y - point.Y) / drawing;
            return new Vector3(quad.Low + (uv - quad.LowUv) / (quad.HighUv - quad.LowUv) * (quad.High - quad.Low), 0);
        }
    }
}
