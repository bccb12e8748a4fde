/*
 * Checks the reports that a follower canvas logs when it places HUD items over their rectangles,
 * and the placing itself. The tests start a battle, take the follower and camera from the HUD
 * side, switch logging on and then disturb an item, its rectangle or the camera's projection.
 * LogLines gathers the matching reports, whose count, labels and vectors are compared with what
 * the follower did. Logging has to be on before the disturbance, since the reports are the
 * evidence.
 */
using System.Globalization;

namespace Pelko.Game.Tests;

public sealed class PlacementReportTests : HudTest
{
    /// <summary>
    /// Serves both as the number of frames stepped and as the report count expected of an item that
    /// reports in each of them.
    /// </summary>
    private const int Frames = 3;

    [Fact]
    public void NumbersAreWrittenWithPointsWhateverTheCulture()
    {
        // German writes 1.5 as "1,5", which would also blur the ", " between numbers. The old
        // culture is put back in the finally block so that a failed assertion does not leave it
        // changed for later tests on this thread.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal("(1.5, -2, 0.25)", GameUIFollowCanvas.PrintVector(new Vector3(1.5f, -2, 0.25f)));
            Assert.Equal("(0.5, 1, 1920, 1080)", GameUIFollowCanvas.PrintRect(new Rect(0.5f, 1, 1920, 1080)));
            Assert.Equal("(1, 0, 0, 0\n0, 1, 0, 0\n0, 0, 1, 0\n2.5, 0, 0, 1)", GameUIFollowCanvas.PrintMatrix(Matrix4x4.CreateTranslation(2.5f, 0, 0)));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void OnlyAFollowerThatIsAskedToReportsAndThenOnceForEachItemThatMoved()
    {
        Start();
        var follower = Side.Node.Get<GameUIFollowCanvas>();
        var camera = Side.Node.Get<Camera>();
        using var log = new LogLines(line => line.Contains("New game object position ["));
        Driver.Run(0.1f);
        Assert.Empty(log.Texts);

        // Only the forced items are placed while nothing moves.
        follower.enableLogging = true;
        follower.UpdatePositions();
        var forced = follower.items.FindAll(item => item.IsForced);
        // A report is cut after its first colon, leaving just the "[name]:" heading, so this
        // compares which items reported and in what order.
        Assert.Equal(forced.Select(item => $"[{item.GameUI.Name}]:"), log.Texts.Select(report => report[..(report.IndexOf(':') + 1)]));

        // A new window on the camera moves every item once.
        camera.CustomProjection = camera.Projection * Matrix4x4.CreateScale(1.01f, 1, 1);
        // The first call sees the changed projection and places all items; the second sees nothing
        // new and places only the forced ones.
        follower.UpdatePositions();
        follower.UpdatePositions();

        // The three calls since logging began give the forced items, then all items, then the
        // forced ones again. With 10 items of which 2 are forced that would be 2 + 10 + 2 = 14.
        Assert.Equal(follower.items.Count + 2 * forced.Count, log.Texts.Count);
        Assert.All(log.Texts, report => Assert.Contains("]\nCamera projection matix [\n", report));
        Assert.All(log.Texts, report => Assert.Contains("]\nCanvas scale factor [", report));
        Assert.All(log.Texts, report => Assert.Contains("]\nLength factor [", report));
        Assert.All(log.Texts, report =>
            Assert.InRange(
                Vector3.Distance(Vector(report, "\nNew game object position ["), Vector(report, "\nCalculated new game object position [")),
                0, 0.0001f));
    }

    /// <summary>
    /// An item is pushed off its rectangle's line of sight and its rectangle is moved by <paramref name="depthChange"/>; then a few
    /// frames pass. A forced item is put back and reported in each of them, another only once its rectangle has moved by more than
    /// the follower's tolerance.
    /// </summary>
    [Theory]
    [InlineData("Cancel", 0, Frames)]
    [InlineData("Boss Health", 0, Frames)]
    [InlineData("Boss Health", 0.00004f, Frames)]
    [InlineData("Hearts", 0, 0)]
    [InlineData("Hearts", 0.000004f, 0)]
    [InlineData("Hearts", 0.00004f, 1)]
    [InlineData("Moves Left", 0.000004f, 0)]
    public void ForcedItemsArePlacedInEveryFrameAndOthersWhenTheirRectanglesMove(string name, float depthChange, int reports)
    {
        Start();
        var follower = Side.Node.Get<GameUIFollowCanvas>();
        var camera = Side.Node.Get<Camera>();
        var item = follower.items.Single(item => item.GameUI.Name == name);
        follower.enableLogging = true;
        using var log = new LogLines(line => line.StartsWith($"[{name}]:", StringComparison.Ordinal));

        // The push is sideways only and leaves the rectangle alone, so an item that watches its
        // rectangle has no cause to return.
        item.GameUI.Position += new Vector3(0.25f, 0, 0);
        var pushed = item.GameUI.Position;
        // The follower's tolerance lies between the two depths used: 0.000004 goes unnoticed,
        // 0.00004 counts as a move.
        item.Overlay.Depth += depthChange;
        Driver.Step(Frames);

        Assert.Equal(reports, log.Texts.Count);
        var placed = camera.ScreenToWorld(item.Overlay.Node.Position.AsVector2(), item.Depth);
        // An item without a report must still be exactly where it was pushed, which shows that it
        // was not placed silently.
        Assert.Equal(reports > 0 ? placed : pushed, item.GameUI.Position);
    }

    [Fact]
    public void AnItemThatPlacesItsRectangleReportsWhereTheRectangleWouldPutItBack()
    {
        Start();
        var follower = Side.Node.Get<GameUIFollowCanvas>();
        var camera = Side.Node.Get<Camera>();
        var placed = follower.items.First(item => item.Overlay.Depth > 0);
        follower.items.Clear();
        // The same pair is wrapped in a new item with the other calculation mode, and it is the
        // only item left, so a single report is expected.
        follower.items.Add(new GameUIFollowCanvas.Item(placed.GameUI, placed.Overlay, mode: GameUIFollowCanvas.CalculationMode.CalculateOverlayRTPosition));
        follower.enableLogging = true;
        using var log = new LogLines(line => line.StartsWith($"[{placed.GameUI.Name}]:", StringComparison.Ordinal));

        camera.CustomProjection = camera.Projection * Matrix4x4.CreateScale(1.01f, 1, 1);
        follower.UpdatePositions();

        var report = Assert.Single(log.Texts);
        string[] labels =
        [
            "RectTransform position [", "Overlay z depth [", "Position in camera space [", "Recalculated world position with z adjust [",
            "Overlay screen position [", "Overlay calculated position [", "Overlay position [", "Recalculated screen position [",
            "Recalculated world position [", "Recalculated camera direction [", "Recalculated length factor [",
            "Overlay recalculated world position [", "New game object position [",
        ];
        // The heading line is dropped and the rest are cut after their first bracket, so this
        // fixes the labels and their order but not the values.
        Assert.Equal(labels, report.Split('\n')[1..].Select(line => line[..(line.IndexOf('[') + 1)]));
        Assert.InRange(
            Vector3.Distance(Vector(report, "\nRecalculated world position with z adjust ["), Vector(report, "\nOverlay recalculated world position [")),
            0, 0.001f);
    }

    /// <summary>The vector that a report's line of this label gives.</summary>
    private static Vector3 Vector(string report, string label)
    {
        // Skips the label and the opening parenthesis after it, so that the slice up to ")]" holds
        // three bare numbers. The label must occur in the report: a failed search gives -1 and the
        // slice would start in the wrong place.
        var start = report.IndexOf(label, StringComparison.Ordinal) + label.Length + 1;
        var parts = report[start..report.IndexOf(")]", start, StringComparison.Ordinal)].Split(", ");
        return new Vector3(float.Parse(parts[0], CultureInfo.InvariantCulture), float.Parse(parts[1], CultureInfo.InvariantCulture),
            float.Parse(parts[2], CultureInfo.InvariantCulture));
    }
}
