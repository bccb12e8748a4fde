/*
 * Builds a canvas with a small strip at the top edge that holds two pairs of caption and number,
 * and hands them to a FrameRateMonitor on the canvas's node.
 */
namespace Pelko.Game;

/// <summary>The frame-rate readout at the top edge, over everything.</summary>
public static class FrameRateOverlay
{
    private const int SortOrder = 1000;
    private const float CapHeight = 16;

    public static Node Build()
    {
        var canvas = Canvas.Create("Frame Rate", SortOrder);
        var strip = canvas.Child("Background", size: new Vector2(270, 34), anchor: Pivot.Top);
        return canvas.Node.With(new FrameRateMonitor
        {
            background = strip.Image(),
            currentDisplay = Display(strip, "FPS", -65),
            averageDisplay = Display(strip, "AVG", 65),
        });
    }

    /// <summary>
    /// The caption ends 4 left of x and the number starts 6 right of it, so a number that gains
    /// digits grows rightwards and its caption stays still.
    /// </summary>
    private static FrameRateDisplay Display(CanvasRect strip, string caption, float x)
    {
        var display = strip.Child(caption, new Vector2(x, 0));
        return display.Node.Add(new FrameRateDisplay
        {
            label = display.Child("Label", new Vector2(-4, 0)).Text(caption, CapHeight, align: Pivot.Right),
            value = display.Child("Value", new Vector2(6, 0)).Text("", CapHeight, align: Pivot.Left),
        });
    }
}
