/*
 * Checks canvas layout, clicks, controls, scrolling and clipping by simulated pointer input. Each
 * test builds children on a fresh canvas, spawns it, then clicks or drags at screen points; Say
 * records which button answered, and AssertHeard compares the record. Sizes are in canvas units,
 * which cover two thirds of a pixel at the starting resolution and a whole one at 1920 by 1200.
 */
namespace Pelko.Engine.Tests;

public sealed class CanvasTests : WorldTest
{
    private static readonly Skin skin = new();
    private static readonly Vector2 row = new(400, 60);

    private readonly Canvas canvas;

    public CanvasTests() => canvas = Canvas.Create("Canvas");

    [Fact]
    public void HiddenAndDormantRectanglesFollowTheScreenAndTheirParents()
    {
        var corner = canvas.Child("Corner", new Vector2(-30, -60), new Vector2(300, 300), Pivot.TopRight);
        var marker = corner.Child("Marker", anchor: Pivot.BottomLeft).Node.Hidden();
        // The corner's lower left lies 330 units from the right and 360 from the top, or 220 and
        // 240 pixels: 1280 - 220 = 1060 and 720 - 240 = 480.
        AssertNear(new Vector3(1060, 480, 0), marker.Position);

        canvas.Node.Spawn();
        Screen.SetResolution(1920, 1200);
        // With the offset from the right gone, x is 1920 - 300 = 1620, and y is 1200 - 360 = 840.
        corner.AnchorMoveX(0, 1).Complete();
        AssertNear(new Vector3(1620, 840, 0), marker.Position);
        AssertNear(marker.Position, marker.Clone(corner.Node).Position);

        marker.Position = new Vector3(1630, 860, 0);
        Assert.Equal(new Vector2(10, 20), marker.Get<CanvasRect>().AnchoredPosition);
    }

    [Fact]
    public void AButtonTakesClicksOnItsChildrenUnlessDisabledOrFiltered()
    {
        var back = canvas.Child("Back", size: row).Image().Rect.Button(Say("back"));
        var front = canvas.Child("Front", size: row).Button(Say("front"));
        var icon = front.Rect.Fill("Icon").Image();
        canvas.Node.Spawn();

        Click(back.Rect.ScreenCenter);
        front.Interactable = false;
        // A disabled button still blocks what lies behind it, so this click is heard by neither.
        Click(back.Rect.ScreenCenter);
        icon.Node.Add(new SeeThrough());
        // With the icon ignored, the front button has no image of its own to be hit, and the click
        // reaches the back one.
        Click(back.Rect.ScreenCenter);
        AssertHeard("front back");
    }

    [Fact]
    public void ControlsFollowThePointer()
    {
        var toggle = canvas.Child("Toggle", new Vector2(0, 300), row).Toggle(skin, "Shadows");
        var slider = canvas.Child("Slider", new Vector2(0, 200), row).Slider(skin, 10, 20, 15);
        var dropDown = canvas.Child("Choice", size: row, anchor: Pivot.Bottom).DropDown(skin, "Easy", "Normal", "Hard");
        canvas.Node.Spawn();

        Click(toggle.Rect.ScreenCenter);
        // The pointer ends far outside the slider, and the value stops at its maximum, 20.
        Drag(slider.Knob.ScreenCenter, new Vector2(1270, 10));
        Click(dropDown.Rect.ScreenCenter);
        // While the list is open, a click elsewhere only closes it; the toggle stays on, and the
        // list has to be opened again.
        Click(toggle.Rect.ScreenCenter);
        Click(dropDown.Rect.ScreenCenter);
        Click(World.FindNamed("Hard")!.Get<CanvasRect>().ScreenCenter);
        Assert.Equal((true, 20f, 2, "Hard"), (toggle.IsOn, slider.Value, dropDown.Value, dropDown.Caption.Text));
    }

    [Fact]
    public void AListScrollsWithinItsContentAndClipsDrawingAndPicking()
    {
        var list = canvas.Child("List", size: new Vector2(400, 150)).ScrollList(skin, row);
        var rows = Enumerable.Range(0, 10).Select(i => list.Content.Child("Row").Image().Rect.Button(Say($"row{i}")).Rect).ToList();
        canvas.Node.Spawn();
        // Row 9 is still below the visible part, so this click must go unheard.
        Click(rows[9].ScreenCenter);
        Drag(rows[1].ScreenCenter, rows[1].ScreenCenter + new Vector2(0, 30));
        // 30 pixels of drag are 45 units.
        Assert.Equal(45, list.Offset, 0.01f);

        Input.QueueScroll(-50);
        World.Step(0);
        // Ten rows of 60 less the 150 in view leave 450, where scrolling stops.
        Assert.Equal(450, list.Offset, 0.01f);
        Click(rows[9].ScreenCenter);
        AssertHeard("row9");

        var sink = new Extent();
        Canvas.DrawAll(sink);
        // The list's 150 units are 100 pixels around the middle of the screen, 360, so nothing may
        // be drawn outside 310 to 410.
        AssertNear(new Vector3(310, 410, 0), new Vector3(sink.Heights.Min(), sink.Heights.Max(), 0));
    }

    private sealed class SeeThrough : Component, IRaycastFilter
    {
        public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) => false;
    }

    private sealed class Extent : IQuadSink
    {
        public List<float> Heights { get; } = [];

        public void Add(ReadOnlySpan<Vertex> corners, in Matrix4x4 toWorld, Material material, Texture? picture)
        {
            foreach (var corner in corners)
            {
                // Corners arrive in local space and are comparable only after the transform.
                Heights.Add(Vector3.Transform(corner.Position, toWorld).Y);
            }
        }
    }
}
