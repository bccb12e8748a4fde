/*
 * Turns the usable area from pixels into anchors, which are fractions of the screen, and sets them
 * on the CanvasRect of its own node. It looks again in every frame but writes and logs only when
 * the area has changed.
 */
namespace Pelko.Game;

/// <summary>Keeps its rectangle clear of notches at the sides of the screen, at full height.</summary>
public sealed class ApplySafeAreaConstraints : Component
{
    public bool useTestArea;
    public float testLeft;
    public float testRight;
    public float testTop;
    public float testBot;

    /// <summary>
    /// Starts as an empty rectangle, so the first real area counts as a change.
    /// </summary>
    private Rect LastSafeArea;

    protected override void OnCreate() => Apply();

    protected override void OnUpdate() => Apply();

    private void Apply()
    {
        // The test values are insets from the four edges, while the real area gives up only its
        // sides. An area from 100 to 1900 on a screen 2000 wide gives anchors of 0.05 and 0.95.
        var area = useTestArea
            ? Rect.Between(new Vector2(testLeft, testBot), Screen.Size - new Vector2(testRight, testTop))
            : Screen.SafeArea with { Y = 0, Height = Screen.Height };
        if (area != LastSafeArea)
        {
            var panel = Node.Get<CanvasRect>();
            (LastSafeArea, panel.AnchorMin, panel.AnchorMax) = (area, area.Min / Screen.Size, area.Max / Screen.Size);
            Log.Info(FormattableString.Invariant($"New safe area applied to {Node.Name}: x={area.X}, y={area.Y}, w={area.Width}, ")
                + FormattableString.Invariant($"h={area.Height} on full extents w={Screen.Width}, h={Screen.Height}"));
        }
    }
}
