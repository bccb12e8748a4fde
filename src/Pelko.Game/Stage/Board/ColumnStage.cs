/*
 * Builds the three lanes that take the player's clicks, and one arrow for each. Arrows and lanes
 * get their x from the same HeroThrow.ColumnX, which keeps them in line with each other. Each lane
 * starts hidden, with colliders, a faint strip and a nested light group that holds a brighter
 * strip and the confirm text.
 */
namespace Pelko.Game;

/// <summary>The lanes that are clicked to aim, and the arrows in front of them.</summary>
public static class ColumnStage
{
    private const float LaneWidth = 1.25f;
    private const float LaneLength = 3.1f;
    private const float LaneMiddle = -1.6f;

    /// <summary>How far the outer lanes take clicks beyond their own edge: flying enemies are seen out there.</summary>
    private const float Overhang = 2;

    public static void Build(Scene scene, PelkoView view)
    {
        // The arrows come first, because each lane below keeps a reference to their view.
        var arrows = scene.Add("Bowling Arrows", BowlingArrowView.Away).Hidden();
        view.bowlingArrowView = arrows.Add(new BowlingArrowView
        {
            arrows = [.. Enumerable.Range(0, 3).Select(column => BuildArrow(arrows, column))],
            speed = 4,
            distance = 0.05f,
            fasterDistance = 0.08f,
            fasterOrigin = 0.15f,
        });

        var lanes = view.Node.Child("Clickable Columns");
        view.clickableColumns = lanes.Add(new ClickableColumnsTouch
        {
            columns = [.. Enumerable.Range(0, 3).Select(column => BuildLane(lanes, column, view.bowlingArrowView))],
        });
    }

    private static Node BuildArrow(Node parent, int column)
    {
        var arrow = parent.Child($"Arrow {column}", new Vector3(HeroThrow.ColumnX(column), 0.05f, 0));
        arrow.Cutout("board/column-arrow", 0.46f, new Vector3(0, 0, 0.15f), Cutouts.Flat, shading: Shading.Unlit);
        return arrow;
    }

    private static ClickableColumnView BuildLane(Node parent, int column, BowlingArrowView arrows)
    {
        var lane = parent.Child($"Column {column}", new Vector3(HeroThrow.ColumnX(column), 0, LaneMiddle)).Hidden();

        // A slab on the floor and one on the back wall: a tall box would stand in front of its neighbours' far cells.
        var (shift, width) = ((column - 1) * Overhang / 2, LaneWidth + Math.Abs(column - 1) * Overhang);
        // An outer lane grows on its outer side only: column 0 has shift -1 and width 3.25, so it
        // reaches from -2.625 to 0.625, and its inner edge stays where the middle lane's is. The
        // slab's far end matches the strip's at 1.55, and its near end runs 1.1 further towards
        // the board.
        lane.Add(new BoxCollider { Center = new Vector3(shift, 0.03f, -0.55f), Size = new Vector3(width, 0.06f, LaneLength + 1.1f) });
        lane.Add(new BoxCollider { Center = new Vector3(shift, 1, 1.1f), Size = new Vector3(width, 2, 0.1f) });
        Strip(lane, 0.03f, Color.White with { A = 0.45f });

        var glow = lane.Child("Light", new Vector3(0, 2.4f, 0), new Vector3(90, 0, 0)).Hidden();
        // This undoes the light's height and its quarter turn, so the strip and label below are
        // placed in the lane's own axes, while still being shown and hidden with the light.
        var marks = glow.Child("Marks", new Vector3(0, 0, 2.4f), new Vector3(-90, 0, 0));
        // Lies 0.005 above the plain strip, so that the two don't share a plane and flicker.
        Strip(marks, 0.035f, Palette.Pee * 1.3f);
        marks.Label(
            "Click again\nto confirm", 0.09f, new Vector3(0, 0.2f, -1.45f), Palette.Cream, Palette.Ink, angles: new Vector3(35, 0, 0));
        return lane.Add(new ClickableColumnView
        {
            column = column,
            bowlingArrowView = arrows,
            areaLight = glow.Add(new Light { Color = new Color(0.3f, 0.26f, 0.16f), Range = 6, SpotAngle = 70 }),
        });
    }

    private static void Strip(Node parent, float height, Color color) =>
        parent.Child("Strip", new Vector3(0, height, 0), Cutouts.Flat).With(new MeshRenderer(
            Mesh.Quad(new Vector2(LaneWidth - 0.08f, LaneLength)),
            Material.Unlit("board/column-highlight") with { Color = color, WritesDepth = false }));
}
