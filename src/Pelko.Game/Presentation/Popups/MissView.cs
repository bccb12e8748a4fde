/*
 * Slides a label in from a hidden offset, holds it, slides it back and hides it, all in one stored
 * tween sequence.
 */
namespace Pelko.Game;

/// <summary>The label that slides onto the display when the hero dodges.</summary>
public sealed class MissView : PelkoElement
{
    private const float SlideTime = 0.15f;

    private static readonly Vector3 Away = new(0.5f, -1.5f, 1.5f);
    private static readonly Vector3 Shown = new(0.5f, -0.7f, 1.611f);

    private Sequence? tweenAnim;

    public void Show()
    {
        // Comes before the node is shown, because the old sequence ends by hiding it.
        tweenAnim?.Complete();
        (Node.Active, Node.LocalPosition) = (true, Away);
        tweenAnim = Tweens.Sequence(Node)
            .Append(Node.LocalMove(Shown, SlideTime, Ease.InOutQuad))
            .Wait(1)
            .Append(Node.LocalMove(Away, SlideTime, Ease.InOutQuad))
            .Then(() => Node.Active = false);
    }
}
