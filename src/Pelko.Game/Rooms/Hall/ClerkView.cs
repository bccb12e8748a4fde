namespace Pelko.Game;

/// <summary>A puppet behind a counter: it shows one of its frames, and plays one animation at a time.</summary>
public abstract class ClerkView<TFrame> : GamblingElement where TFrame : struct, Enum
{
    private Sequence? animation;

    /// <summary>In the order of <typeparamref name="TFrame"/>.</summary>
    public required IReadOnlyList<Node> Frames { get; init; }

    public virtual void ChangeSprite(TFrame _sprite) => Frames.ShowOnly(Convert.ToInt32(_sprite));

    /// <summary>Stops the running animation, at its end or where it is, and returns the one that takes its place.</summary>
    protected Sequence Restart(bool complete = true)
    {
        if (complete)
        {
            animation?.Complete();
        }

        // Also stops whatever the completion began.
        animation?.Kill();
        return animation = Tweens.Sequence(this);
    }

    protected Action Frame(TFrame frame) => () => ChangeSprite(frame);
}
