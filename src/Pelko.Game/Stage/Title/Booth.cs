namespace Pelko.Game;

/// <summary>
/// The puppet booth that the front end plays in: 16 x 9 units about its node, flat, and seen from -z. Curtains and boards around it
/// fill a screen of any other shape, and hide what leaves the opening.
/// </summary>
public static class Booth
{
    public const float Width = 16;
    public const float Height = 9;

    /// <summary>How far behind the proscenium the backdrop hangs. Things that stand in the opening go in between.</summary>
    public const float Depth = 0.1f;

    private const float FieldOfView = 60;
    private const float Reach = 24;
    private const float Overlap = 0.05f;
    private const float CurtainPanel = 5;
    private const float BoardsPanel = 4;

    /// <summary>From where the booth just fills a screen of its own shape.</summary>
    public static readonly Vector3 Viewpoint = new(0, 0, -Height / 2 / Tangent(FieldOfView / 2));

    public static Node Build(Node parent, Shading shading)
    {
        var booth = parent.Child("Booth");
        booth.Cutout("title/backdrop", Width, new Vector3(0, 0, Depth), shading: shading);
        booth.Cutout("title/curtain", 4, new Vector3(-5.3f, 0, 0.02f), shading: shading);
        booth.Cutout("title/curtain", 4, new Vector3(5.3f, 0, 0.02f), shading: shading).LocalScale = new Vector3(-1, 1, 1);
        Surround(booth);
        booth.Cutout("title/proscenium", Width, shading: shading);
        return booth;
    }

    /// <summary>Lays the stage's boards from the bottom of the booth up to a height.</summary>
    public static void LayBoards(Node booth, float top, Shading shading)
    {
        var area = new Rect(-Width / 2, -Height / 2, Width, top + Height / 2);
        Cover(booth, "title/boards", area, new Vector2(BoardsPanel, BoardsPanel / 2), Depth * 0.7f, shading);
    }

    /// <summary>Makes the node a camera that has the whole booth in view from <see cref="Viewpoint"/>.</summary>
    public static Camera AddCamera(Node node)
    {
        var widening = MathF.Max(Width / Height / Screen.Aspect, 1);
        node.Tag = Camera.MainTag;
        return node.Add(new Camera
        {
            Background = Palette.Ink,
            FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(Tangent(FieldOfView / 2) * widening)),
        });
    }

    private static void Surround(Node booth)
    {
        var (side, edge) = (Width / 2 - Overlap, Height / 2 - Overlap);
        var panel = new Vector2(CurtainPanel, 2 * Reach);
        Rect[] drapes =
            [new(-Reach, -edge, Reach - side, 2 * edge), new(side, -edge, Reach - side, 2 * edge), new(-Reach, edge, 2 * Reach, 16)];
        foreach (var area in drapes)
        {
            Cover(booth, "sets/curtain", area, panel, 0.01f, Shading.Unlit).Color = Color.Grey(0.5f);
        }

        var floor = new Rect(-Reach, -edge - Height / 2, 2 * Reach, Height / 2);
        Cover(booth, "title/boards", floor, new Vector2(BoardsPanel), 0.01f, Shading.Unlit).Color = Color.Grey(0.5f);
    }

    // Every piece takes its part of one pattern, so that pieces meet without a seam.
    private static Material Cover(Node booth, string picture, Rect area, Vector2 repeat, float depth, Shading shading)
    {
        var uv = new Rect(area.X / repeat.X + 0.5f, area.Y / repeat.Y + 0.5f, area.Width / repeat.X, area.Height / repeat.Y);
        var mesh = Mesh.Quad(new Vector2(area.Width, area.Height), Pivot.BottomLeft, uv);
        var material = new Material { Texture = Texture.Load(picture), Shading = shading };
        booth.Child(picture, new Vector3(area.X, area.Y, depth)).Add(new MeshRenderer(mesh, material));
        return material;
    }

    private static float Tangent(float degrees) => MathF.Tan(float.DegreesToRadians(degrees));
}
