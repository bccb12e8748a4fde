namespace Pelko.Engine;

/// <summary>
/// An animation: one step or a sequence. It starts by itself at the next tween update, unless a sequence takes it in before then.
/// </summary>
public abstract class Tween
{
    /// <summary>Times closer than this count as equal, since durations are sums of floats.</summary>
    internal const double Rounding = 1e-5;

    private double delayed;
    private int loopsDone;

    private protected Tween(object? target)
    {
        Target = target;
        Tweens.Add(this);
    }

    public bool HasEnded { get; private set; }

    /// <summary>The whole length in seconds, with delay and loops.</summary>
    public float Duration => (float)TotalLength;

    internal object? Target { get; }
    internal object? Id { get; set; }
    internal Action? Completion { get; set; }
    internal double Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal Sequence? Parent { get; set; }
    internal double TotalLength => Delay + PassLength * Loops;

    /// <summary>Time gathered in this frame's update while no mark of this tween was reached.</summary>
    internal double Owed { get; set; }

    /// <summary>Advanced by an animator or a video player, and out of reach of <see cref="Tweens"/>.</summary>
    internal bool IsDriven { get; set; }

    /// <summary>Whether this or a sequence around it has ended, after which nothing of it may fire.</summary>
    internal bool IsStopped => HasEnded || (Parent?.IsStopped ?? false);

    /// <summary>How long until something happens that must be ordered against other steps' callbacks.</summary>
    internal double TimeToNextMark => delayed < Delay ? Delay - delayed : NextMarkInPass - Position;

    /// <summary>Whether the tween has lost its reason to run and is to be dropped without a callback.</summary>
    internal virtual bool IsAbandoned => IsTargetDestroyed;

    /// <summary>Whether it moves, or is owned by, something that still stands in the scene.</summary>
    internal virtual bool HoldsLiveTarget => Target is IDestructible { IsDestroyed: false };

    private protected bool IsTargetDestroyed => Target is IDestructible { IsDestroyed: true };
    private protected double Position { get; private set; }
    private protected abstract double PassLength { get; }
    private protected virtual double NextMarkInPass => PassLength;

    /// <summary>Stops where it is and fires nothing. A step inside a sequence is spared.</summary>
    public void Kill() => HasEnded |= Parent is null;

    /// <summary>Jumps to the end values, skips the callbacks on the way, ends, and fires the completion.</summary>
    public void Complete()
    {
        if (Parent is null && !HasEnded)
        {
            HasEnded = true;
            JumpToEnd();
            Guard.Run(Completion);
        }
    }

    /// <summary>Plays on by stepping from mark to mark, so that one long frame does what many short ones would.</summary>
    internal void Advance(double seconds)
    {
        var waited = Math.Clamp(Delay - delayed, 0, seconds);
        (delayed, seconds) = (delayed + waited, seconds - waited);
        if (delayed + Rounding < Delay)
        {
            return;
        }
        delayed = Delay;

        while (!IsStopped)
        {
            var toMark = Math.Max(NextMarkInPass - Position, 0);
            var reachesMark = seconds + Rounding >= toMark;
            var stride = reachesMark ? toMark : seconds;
            (Position, seconds) = (Position + stride, Math.Max(seconds - stride, 0));
            Play(stride);
            if (!reachesMark)
            {
                return;
            }
            if (!IsStopped && Position + Rounding >= PassLength && IsPassOver)
            {
                EndPass();
            }
        }
    }

    /// <summary>Makes a nested tween ready for the next loop of its sequence.</summary>
    internal virtual void Rewind() => (HasEnded, Position, delayed, loopsDone) = (false, 0, 0, 0);

    internal abstract void JumpToEnd();

    private protected virtual bool IsPassOver => true;

    private protected abstract void Play(double stride);

    private protected virtual void RestartPass() { }

    private void EndPass()
    {
        // A pass that takes no time cannot loop: it would never let the frame end.
        if (++loopsDone < Loops && PassLength > Rounding)
        {
            Position = 0;
            RestartPass();
            return;
        }
        HasEnded = true;
        if (!IsTargetDestroyed)
        {
            Guard.Run(Completion);
        }
    }
}
