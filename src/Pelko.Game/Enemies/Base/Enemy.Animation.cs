namespace Pelko.Game;

// The animation hooks, the one handle that they all share, and the steps that timelines are made of.
public partial class Enemy
{
    /// <summary>No animation that comes to an end is this long.</summary>
    private const float Endless = 3600;

    /// <summary>Side animations that carry this id are stopped together with the main one.</summary>
    public string? tweenID;

    protected Sequence? animationSequence;
    protected float animTime = 1;

    /// <summary>The latest animation of a kind that animates by tag, kept only to tell whether it still runs.</summary>
    private Sequence? taggedAnimation;

    public Figure figure { get => Wired(field); set; }

    /// <summary>The rig: what animations move and squash, while the enemy's own node stays on its cell.</summary>
    public Node enemySprites => figure.Node;

    public virtual void AnimateIdle() { }

    public virtual void AnimatePrime() { }

    public virtual void AnimateHurt() { }

    public virtual void AnimateBoogered() { }

    public virtual void DoneHurting()
    {
        if (primed)
        {
            AnimatePrime();
        }
        else
        {
            AnimateIdle();
        }
    }

    /// <summary>Shows one of the poses that the template gave the figure, unless boogers stick and it has a pose for that.</summary>
    public virtual void TurnOnSprite(Enum sprite) => figure.Show(sprite, IsBoogered);

    public void AnimTimeSeed() => animTime = Tempo(0.8f, 1);

    public float AnimTime(float time, bool noise) => noise ? time * animTime : time;

    public float AttackAnimTime(float time) => time * app.model.enemyAnimationSpeed;

    public float HurtAnimTime(float time) => time * app.model.pelkoAttackSpeed;

    /// <summary>A random factor for a loop's times, so that enemies of one kind do not move in step.</summary>
    protected static float Tempo(float min, float max) => Rng.Effects.Range(min, max);

    /// <summary>A timeline to nest in another.</summary>
    protected static Sequence Steps() => Tweens.Sequence();

    /// <summary>
    /// Whether the kind's animations only carry its tween id: each stops the others where they are, completing none. None becomes the
    /// running animation, which the next would complete; the latest is only held so that a performance's end leaves it playing.
    /// </summary>
    protected virtual bool AnimatesByTag => false;

    /// <summary>Whether an animation with an end jumps to it when another replaces it, rather than stopping where it is.</summary>
    protected virtual bool CompletesCutAnimations => true;

    /// <summary>Replaces the running animation. The next will replace this one, so nothing that must happen goes in it.</summary>
    protected Sequence Animate() => Animate(AnimatesByTag);

    /// <summary>
    /// <see cref="Animate()"/>, for one animation of a kind that carries only the tween id when <paramref name="byTag"/> is set,
    /// whatever the kind's others do: it stops them where they are, completing none. It does not become the running animation, which
    /// the next would complete, but is held apart, so that <see cref="ReturnToIdle"/> leaves it playing.
    /// </summary>
    protected Sequence Animate(bool byTag)
    {
        StopAnimation(completing: !byTag);
        return byTag ? taggedAnimation = Tweens.Sequence(Node).WithId(tweenID) : animationSequence = Tweens.Sequence(Node);
    }

    /// <summary><see cref="Animate"/>, with the rig snapped back to its own size first, whatever squash it was caught in.</summary>
    protected Sequence AnimateUnsquashed()
    {
        var animation = Animate();
        enemySprites.LocalScale = Vector3.One;
        return animation;
    }

    /// <summary>
    /// Stops the running animation and starts a timeline that nothing cuts short, not even the enemy's death. It is for whatever the
    /// turn waits on: an attack, a slow death.
    /// </summary>
    protected Sequence Perform()
    {
        StopAnimation();
        return Tweens.Sequence();
    }

    /// <summary>A loop stops where it is; an animation with an end jumps to it, unless told not to complete it.</summary>
    protected void StopAnimation(bool completing = true)
    {
        // A completion callback may start another animation, which has to go too.
        while (animationSequence is { } running)
        {
            animationSequence = null;
            if (running.Duration < Endless && completing && CompletesCutAnimations)
            {
                running.Complete();
            }
            running.Kill();
        }
        taggedAnimation = null;
        Tweens.Kill(tweenID);
    }

    /// <summary>Goes back to the idle loop after a performance, unless a hit has started another animation meanwhile.</summary>
    protected void ReturnToIdle()
    {
        if ((animationSequence ?? taggedAnimation) is not { HasEnded: false } && !IsOutOfPlay)
        {
            AnimateIdle();
        }
    }

    /// <summary>A callback that shows a pose.</summary>
    protected Action Show(Enum sprite) => () => TurnOnSprite(sprite);

    protected Tween Squash(float width, float height, float seconds, Ease ease = Ease.OutQuad) =>
        enemySprites.Scale(new Vector3(width, height, 1), seconds, ease);

    protected Tween Unsquash(float seconds, Ease ease = Ease.OutQuad) => Squash(1, 1, seconds, ease);

    /// <summary>Turns the rig to a random angle about the upright, beside whatever else it is doing.</summary>
    protected void RotateRandomY(float min, float max, float duration) =>
        enemySprites.LocalRotate(new Vector3(0, Rng.Effects.Range(min, max), 0), duration).WithId(tweenID);

    /// <summary>Turns the rig or one of its joints within the picture's plane.</summary>
    protected static Tween Tilt(Node joint, float degrees, float seconds, Ease ease = Ease.InOutQuad) =>
        joint.LocalRotate(new Vector3(0, 0, degrees), seconds, ease);

    protected Tween Straighten(float seconds = LeadIn, Ease ease = Ease.OutQuad) => enemySprites.LocalRotate(Vector3.Zero, seconds, ease);
}
