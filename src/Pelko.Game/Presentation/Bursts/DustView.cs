/*
 * Runs as a single tween sequence per Float call, with no code per frame.
 */
namespace Pelko.Game;

/// <summary>A puff at an arriving enemy's feet. It floats up, shrinks and returns itself to the pool.</summary>
public sealed class DustView : Component
{
    private const float PopTime = 0.125f;
    private const float ShrinkTime = 0.5f;

    private Sequence? floatAwaySequence;

    public void Float()
    {
        // A negative X scale mirrors about half of the puffs.
        var side = Rng.Effects.Value < 0.5f ? -1 : 1;
        var (height, life) = (Node.Position.Y, Rng.Effects.Range(0.8f, 1.25f));
        (Node.LocalScale, Node.LocalAngles) = (new Vector3(1.25f * side, 0, 1.25f), new Vector3(0, 180, 0));
        // Stops a sequence left over from an earlier call, so that two never drive the node at
        // once.
        floatAwaySequence?.Kill();
        // With a life of 1 second, the pop ends at 0.125, the drift fills the other 0.875 and the
        // shrink runs from 0.5, so both end together. Even the shortest life, 0.8, starts
        // shrinking at 0.3, after the pop.
        floatAwaySequence = Tweens.Sequence(this)
            .Append(Node.Scale(new Vector3(side, 1, 1), PopTime, Ease.InOutQuad))
            .Join(Node.LocalMoveY(height + 0.385f, PopTime, Ease.InQuad))
            .Append(Node.LocalMoveY(height + 0.5f, life - PopTime))
            .Insert(life - ShrinkTime, Node.Scale(0, ShrinkTime, Ease.InOutQuad))
            .OnComplete(() => Pool.Named("Status Effects").Despawn(Node));
    }
}
