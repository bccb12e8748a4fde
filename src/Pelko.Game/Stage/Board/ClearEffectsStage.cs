/*
 * Builds what a cleared shape leaves behind: ribbons for straight runs, a patch of goo and three
 * confetti pieces. BuildLines is registered as a template by the board's stage, while the goo and
 * confetti are built under a given parent and handed to the view. The ribbons and the goo take
 * their size from the board's pitch.
 */
namespace Pelko.Game;

/// <summary>What a clearing shape throws off: the ribbon under a straight one, and confetti.</summary>
public static class ClearEffectsStage
{
    private const int Pieces = 16;

    /// <summary>Both pictures are strips with a cell for each colour of mana.</summary>
    private static readonly Rect FirstColour = new(0, 0, 1f / Mana.Colours, 1);

    public static Node BuildLines()
    {
        var root = new Node(PuzzleLinesView.Template);
        // The + 1 counts in a run across the whole board, so the ribbon at index i is for
        // ShortestRun + i tiles.
        var lengths = Enumerable.Range(ShapeFinder.ShortestRun, BoardStage.Columns - ShapeFinder.ShortestRun + 1);
        return root.With(new PuzzleLinesView { lines = [.. lengths.Select(Line)] });

        Node Line(int tiles) => root.Child($"Line {tiles}", new Vector3(0, 0, -0.01f)).With(new MeshRenderer(
            Mesh.Quad(new Vector2(tiles + 0.5f, 1.1f) * BoardStage.Pitch, uv: FirstColour),
            Material.Unlit("board/lines") with { WritesDepth = false }));
    }

    public static Node BuildGunk(Node parent)
    {
        var gunk = parent.Child("Combo Gunk").Hidden();
        var span = ShapeFinder.ShortestRun * BoardStage.Pitch;
        gunk.Cutout("board/goo", span, new Vector3(0, -0.01f, 0), Cutouts.Flat, shading: Shading.Unlit);
        return gunk;
    }

    public static ManaDebrisView BuildConfetti(Node parent)
    {
        var root = parent.Child("Mana Debris");
        root.OwnLayer = Layer.Hud;
        return root.Add(new ManaDebrisView { debrisCount = Pieces, debris = [Piece(0), Piece(50), Piece(100)] });

        Node Piece(float slant)
        {
            // The slant is turned into the mesh itself, so the pieces differ although their nodes
            // have no rotation.
            var mesh = Mesh.Quad(new Vector2(0.028f), uv: FirstColour).Turned(new Vector3(90, slant, 0));
            var piece = root.Child("Piece").With(new MeshRenderer(mesh, Material.Unlit("board/confetti"))).Hidden();
            piece.LocalScale = new Vector3(0.005f);
            return piece;
        }
    }
}
