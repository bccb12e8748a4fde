/*
 * Passes each call on to both arrows together. ArrowsActive only switches whether they take taps
 * and leaves them in sight, whereas HideArrows folds them away and then deactivates their nodes.
 */
namespace Pelko.Game;

/// <summary>The hall's camera, which carries the two arrows.</summary>
public sealed class GamblingCameraView : Component
{
    public required GamblingNavigation leftArrow { get; init; }
    public required GamblingNavigation rightArrow { get; init; }

    private List<GamblingNavigation> Arrows => [leftArrow, rightArrow];

    public void HideArrows() => Arrows.ForEach(arrow => arrow.Hide());

    public void ShowArrows() => Arrows.ForEach(arrow => arrow.Show());

    public void ArrowsActive(bool _active) => Arrows.ForEach(arrow => arrow.MakeClickable(_active));

    public void ShowExits() => Arrows.ForEach(arrow => arrow.ShowExits());
}
