namespace Pelko.Engine;

/// <summary>
/// A timeline of steps and callbacks. A step whose target is destroyed is skipped but keeps its time, so the callbacks after it still
/// fire; the sequence itself drops when its owner is destroyed, or when it loops and nothing that it moves is left.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Item> items = [];
    private readonly List<Tween> running = [];
    private int reached;
    private double length;
    private double lastStart;

    internal Sequence(IDestructible? owner) : base(owner) { }

    internal override bool IsAbandoned => IsTargetDestroyed || (Loops > 1 && HasLostEveryTarget());

    internal override bool HoldsLiveTarget => base.HoldsLiveTarget || items.Exists(static item => item.Tween is { HoldsLiveTarget: true });

    private protected override double PassLength => length;
    private protected override bool IsPassOver => reached == items.Count && running.Count == 0;

    private protected override double NextMarkInPass
    {
        get
        {
            var mark = reached < items.Count ? items[reached].Start : running.Count == 0 ? length : double.MaxValue;
            foreach (var tween in running)
            {
                mark = Math.Min(mark, Position + tween.TimeToNextMark);
            }
            return mark;
        }
    }

    /// <summary>Adds a step after everything added so far.</summary>
    public Sequence Append(Tween tween) => Add(new Item(length, tween, null), tween.TotalLength);

    /// <summary>Adds a step that starts with the step, wait or callback added just before.</summary>
    public Sequence Join(Tween tween) => Add(new Item(lastStart, tween, null), tween.TotalLength);

    public Sequence Insert(float time, Tween tween) => Add(new Item(time, tween, null), tween.TotalLength);

    public Sequence Wait(float seconds)
    {
        lastStart = length;
        length += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Adds a callback after everything added so far.</summary>
    public Sequence Then(Action callback) => Add(new Item(length, null, callback), 0);

    /// <summary>Inserts a callback, which lengthens the sequence if it lies past the end.</summary>
    public Sequence At(float time, Action callback) => Add(new Item(time, null, callback), 0);

    internal override void Rewind()
    {
        base.Rewind();
        RestartPass();
    }

    internal override void JumpToEnd()
    {
        // Where steps share a property, the one that ends last decides its value.
        var unfinished = items.Where(item => item.Tween is { HasEnded: false }).OrderBy(item => item.Start + item.Tween!.TotalLength);
        foreach (var item in unfinished.ToList())
        {
            item.Tween!.JumpToEnd();
        }
    }

    private protected override void Play(double stride)
    {
        for (var i = 0; i < running.Count && !IsStopped; i++)
        {
            running[i].Advance(stride);
        }
        while (!IsStopped && reached < items.Count && items[reached].Start <= Position + Rounding)
        {
            var item = items[reached++];
            Guard.Run(item.Callback);
            if (item.Tween is { } tween)
            {
                running.Add(tween);
                tween.Advance(0);
            }
        }
        running.RemoveAll(static tween => tween.HasEnded);
    }

    private protected override void RestartPass()
    {
        reached = 0;
        running.Clear();
        foreach (var item in items)
        {
            item.Tween?.Rewind();
        }
    }

    private Sequence Add(Item item, double itemLength)
    {
        item.Tween?.Parent = this;
        var index = items.Count;
        while (index > reached && items[index - 1].Start > item.Start + Rounding)
        {
            index--;
        }
        items.Insert(index, item);
        lastStart = item.Start;
        length = Math.Max(length, item.Start + itemLength);
        return this;
    }

    private bool HasLostEveryTarget()
    {
        var lostOne = false;
        foreach (var item in items)
        {
            if (item.Tween is { HoldsLiveTarget: true })
            {
                return false;
            }
            lostOne |= item.Tween?.Target is IDestructible;
        }
        return lostOne;
    }

    private readonly record struct Item(double Start, Tween? Tween, Action? Callback);
}
