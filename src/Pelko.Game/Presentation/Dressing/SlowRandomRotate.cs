namespace Pelko.Game;

/// <summary>Turns slowly to the left and to the right by turns, each time by a random amount and to a random pitch.</summary>
public class SlowRandomRotate : Component
{
    private const float Arc = 22.5f;

    private int moveDirection = 1;
    private Tween? sweep;

    public bool doX { get; init; }
    public bool doY { get; init; } = true;

    protected override void OnEnable() => Sweep();

    protected override void OnDisable() => sweep?.Kill();

    private void Sweep()
    {
        moveDirection = -moveDirection;
        var target = Node.Angles;
        target.X = doX ? Arc * Rng.Effects.Value : target.X;
        target.Y += doY ? moveDirection * Arc * (1 + Rng.Effects.Value) : 0;
        sweep = Node.Rotate(target, Rng.Effects.Range(3.5f, 6), Ease.InOutQuad).OnComplete(Sweep);
    }
}
