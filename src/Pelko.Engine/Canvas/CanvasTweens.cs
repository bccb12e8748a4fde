/*
 * Builds each step from a getter and a setter that go through the rectangle's own properties, so
 * on an attached rectangle a written value also lays out the rectangles below it.
 */
namespace Pelko.Engine;

/// <summary>Steps that change a rectangle's anchored position and its size.</summary>
public static class CanvasTweens
{
    extension(CanvasRect rect)
    {
        public Tween AnchorMove(Vector2 to, float seconds, Ease ease = Ease.OutQuad) =>
            Tweens.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds, ease);

        // The setter reads the position afresh and replaces X alone, so a move along Y can run at
        // the same time.
        public Tween AnchorMoveX(float to, float seconds, Ease ease = Ease.OutQuad) => Tweens.To(
            rect, () => rect.AnchoredPosition.X, value => rect.AnchoredPosition = rect.AnchoredPosition with { X = value },
            to, seconds, ease);

        public Tween AnchorMoveY(float to, float seconds, Ease ease = Ease.OutQuad) => Tweens.To(
            rect, () => rect.AnchoredPosition.Y, value => rect.AnchoredPosition = rect.AnchoredPosition with { Y = value },
            to, seconds, ease);

        // With anchors at 0 and 1 in a parent 400 wide, a target of -20 ends at a width of 380.
        public Tween Resize(Vector2 sizeDelta, float seconds, Ease ease = Ease.OutQuad) =>
            Tweens.To(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, sizeDelta, seconds, ease);
    }
}
