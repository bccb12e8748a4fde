namespace Pelko.Game;

/// <summary>A cloud over a battlefield cell: it wobbles in, bobs and sways while its effect lasts, and pops.</summary>
public abstract class CloudView : PelkoElement
{
    private const float Height = 0.2f;

    private static readonly Vector3 Tilt = new(0, 0, 355);

    private Sequence? animation;

    public virtual void Appear(bool green)
    {
        // Ending what ran before puts the cloud at its end pose, so the flat start comes after.
        var timeline = Restart();
        Node.LocalScale = new Vector3(1.4f, 0.1f, 1);
        timeline
            .Append(Squash(0.8f, 1.25f, 0.2f))
            .Append(Squash(1.15f, 0.87f, 0.2f))
            .Append(Squash(0.93f, 1.075f, 0.2f))
            .Append(Squash(1, 1, 0.2f))
            .Then(Animate);
    }

    public void Animate() => Drift(Restart(), size: 1);

    public virtual void Disappear()
    {
        KillAnimations();
        animation = Tweens.Sequence(Node).Append(Squash(0.8f, 1.25f, 0.2f)).Then(() => EnemyPools.Effects.Despawn(Node));
    }

    public void KillAnimations() => animation?.Complete();

    /// <summary>Puts the cloud back at rest and begins a new timeline.</summary>
    protected Sequence Restart()
    {
        KillAnimations();
        (Node.LocalPosition, Node.Angles) = (Node.LocalPosition with { Y = Height }, Tilt);
        return animation = Tweens.Sequence(Node);
    }

    protected Tween Squash(float width, float height, float seconds) => Node.Scale(new Vector3(width, height, 1), seconds, Ease.InOutQuad);

    protected void Drift(Sequence timeline, float size)
    {
        var bob = Tweens.Sequence()
            .Append(Squash(1.15f * size, 0.87f * size, 2.5f))
            .Join(Node.MoveY(0, 2.5f, Ease.InOutQuad))
            .Append(Squash(size, size, 2))
            .Join(Node.MoveY(Height, 2, Ease.InOutQuad));
        var sway = Tweens.Sequence()
            .Append(Node.Rotate(Tilt with { Z = 365 }, 4.5f, Ease.InOutQuad))
            .Append(Node.Rotate(Tilt, 4.5f, Ease.InOutQuad));
        timeline.Append(bob.Loop()).Join(sway.Loop());
    }
}
