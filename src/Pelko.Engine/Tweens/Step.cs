namespace Pelko.Engine;

/// <summary>
/// A change of one value. It reads its start when it begins, anew in each loop of a sequence around it; looped by itself it returns
/// to that start every time.
/// </summary>
internal sealed class Step<T>(object? target, float seconds, Ease ease, Func<T> read, Action<T, float> apply) : Tween(target)
{
    private T start = default!;
    private bool begun;

    private protected override double PassLength => Math.Max(seconds, 0);

    internal override void Rewind()
    {
        base.Rewind();
        begun = false;
    }

    internal override void JumpToEnd() => Show(1);

    private protected override void Play(double stride) => Show(Position + Rounding >= PassLength ? 1 : (float)(Position / PassLength));

    private void Show(float progress)
    {
        if (IsTargetDestroyed)
        {
            return;
        }
        if (!begun)
        {
            (start, begun) = (read(), true);
        }
        apply(start, ease.At(progress));
    }
}
