/*
 * Measures frame rates from Time.RealDelta and hands them to two optional displays as text with a
 * colour. OnCreate sets up the displays, the background and the number format once; OnUpdate then
 * feeds whichever displays are switched on. The average rests on a ring of recent frame times,
 * deltaTimeHistory, in which nextDeltaTimeIndex marks the entry to write next.
 */
using System.Globalization;

namespace Pelko.Game;

/// <summary>Shows the current and the average frame rate, coloured by how far they fall short. It survives scene loads.</summary>
public sealed class FrameRateMonitor : Component
{
    private const string LogTag = "FrameRateMonitor";

    public float targetFrameRate = 30;
    public float criticalFrameRate = 20;
    public bool showCurrent = true;
    public bool showAverage = true;
    public int averageFrameCount = 30;
    public bool showLabels = true;
    public int decimalPlaces;
    public Color backgroundColor = new(0, 0, 0, 0.3f);
    public Color textColor = Color.White;
    public Color slowColor = new(1, 0.8f, 0, 1);
    public Color criticalColor = new(1, 0, 0, 1);
    public FrameRateDisplay? currentDisplay;
    public FrameRateDisplay? averageDisplay;
    public CanvasImage? background;

    private readonly List<float> deltaTimeHistory = [];
    private int nextDeltaTimeIndex;
    private string formatString = "";

    /// <summary>
    /// With the defaults, 29 and above gets textColor, since one frame below the target is
    /// tolerated; 25 gets slowColor, and 20 or less criticalColor.
    /// </summary>
    public Color GetColorForFrameRate(float rate) =>
        rate >= targetFrameRate - 1 ? textColor : rate > criticalFrameRate ? slowColor : criticalColor;

    protected override void OnCreate()
    {
        if (background is null)
        {
            Log.Warning($"{LogTag}: Missing reference to background object.");
        }
        background?.Color = backgroundColor;
        InitializeDisplay(currentDisplay, showCurrent, showLabels);
        InitializeDisplay(averageDisplay, showAverage, showLabels);
        // Built once, so a later change of decimalPlaces has no effect. The default 0 gives "F0",
        // a whole number.
        formatString = $"F{decimalPlaces}";
        Node.Persistent = true;
    }

    protected override void OnUpdate()
    {
        if (showCurrent)
        {
            UpdateCurrentFrameRate();
        }
        if (showAverage)
        {
            UpdateAverageFrameRate();
        }
    }

    private static void InitializeDisplay(FrameRateDisplay? display, bool enabled, bool showLabel)
    {
        if (display is null && enabled)
        {
            Log.Error($"{LogTag}: Unable to display FPS, no FrameRateDisplay component present.");
        }
        display?.SetVisibility(enabled, showLabel);
    }

    private void UpdateCurrentFrameRate() => Show(currentDisplay, 1 / Time.RealDelta);

    /// <summary>
    /// The list grows until the index first wraps to 0; from then on the oldest time is
    /// overwritten. With 30 frames the index runs from 0 to 29.
    /// </summary>
    private void UpdateAverageFrameRate()
    {
        if (nextDeltaTimeIndex < deltaTimeHistory.Count)
        {
            deltaTimeHistory[nextDeltaTimeIndex] = Time.RealDelta;
        }
        else
        {
            deltaTimeHistory.Add(Time.RealDelta);
        }
        nextDeltaTimeIndex = nextDeltaTimeIndex + 1 < averageFrameCount ? nextDeltaTimeIndex + 1 : 0;
        // Frames divided by total time, not the mean of the rates: 0.01 s and 0.03 s give 2 / 0.04
        // = 50.
        Show(averageDisplay, deltaTimeHistory.Count / deltaTimeHistory.Sum());
    }

    private void Show(FrameRateDisplay? display, float rate) =>
        display?.SetValue(rate.ToString(formatString, CultureInfo.InvariantCulture), GetColorForFrameRate(rate));
}
