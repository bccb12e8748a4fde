namespace Pelko.Game;

/// <summary>The bounce that the mega heart and the mega pee share: up from flat, a slow float towards the player, and flat again.</summary>
public static class MegaPopUp
{
    private static readonly Vector3 ScaleStart = new(1.5f, 0, 1.5f);
    private static readonly Vector3 ScaleBounceStage1 = new(0.67f, 1.5f, 0.67f);
    private static readonly Vector3 ScaleBounceStage2 = new(1.15f, 0.87f, 1.15f);
    private static readonly Vector3 ScaleEnd = Vector3.One;

    public static Sequence Appear(Node view, float size)
    {
        Tweens.Kill(view);
        view.Active = true;
        view.LocalPosition = new Vector3(0, 0.957f, -3.948f);
        return Tweens.Sequence(view)
            .Append(BounceIn(view, size))
            .Wait(1.25f)
            .Append(view.Scale(ScaleBounceStage1 * size, 0.25f, Ease.InOutQuad))
            .Append(view.Scale(ScaleStart * size, 0.1f, Ease.InOutQuad))
            .Insert(0, view.LocalMove(new Vector3(0, 1.365f, -4.38f), 2.1f, Ease.InQuad))
            .Then(() => view.Active = false);
    }

    /// <summary>Lets a part of the view bounce in a moment after the rest.</summary>
    public static void FollowWith(Sequence appearance, Node part)
    {
        part.Active = true;
        appearance.Insert(0.25f, BounceIn(part, 1));
    }

    private static Sequence BounceIn(Node node, float size)
    {
        node.LocalScale = ScaleStart * size;
        return Tweens.Sequence()
            .Append(node.Scale(ScaleBounceStage1 * size, 0.35f, Ease.InOutQuad))
            .Append(node.Scale(ScaleBounceStage2 * size, 0.15f, Ease.InOutQuad))
            .Append(node.Scale(ScaleEnd * size, 0.05f, Ease.InOutQuad));
    }
}
