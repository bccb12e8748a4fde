namespace Pelko.Engine;

/// <summary>
/// Makes and runs tweens, oldest first. Loading a scene kills those that neither move nor are owned by a node that survives it.
/// </summary>
public static class Tweens
{
    private static readonly List<Tween> all = [];

    public static int Count => all.Count(IsRunning);

    /// <summary>A new timeline. With an owner it drops when the owner is destroyed.</summary>
    public static Sequence Sequence(IDestructible? owner = null) => new(owner);

    /// <summary>Calls back after a wait; after no wait, at the next tween update.</summary>
    public static Sequence After(float seconds, Action callback) => Sequence().Wait(seconds).Then(callback);

    public static Tween To(object? target, Func<float> read, Action<float> write, float end, float seconds, Ease ease = Ease.OutQuad) =>
        new Step<float>(target, seconds, ease, read, (start, t) => write(t == 1 ? end : start + (end - start) * t));

    public static Tween To(
        object? target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds, Ease ease = Ease.OutQuad) =>
        new Step<Vector2>(target, seconds, ease, read, (start, t) => write(Vector2.Lerp(start, end, t)));

    public static Tween To(
        object? target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds, Ease ease = Ease.OutQuad) =>
        new Step<Vector3>(target, seconds, ease, read, (start, t) => write(Vector3.Lerp(start, end, t)));

    public static Tween To(object? target, Func<Color> read, Action<Color> write, Color end, float seconds, Ease ease = Ease.OutQuad) =>
        new Step<Color>(target, seconds, ease, read, (start, t) => write(Color.Lerp(start, end, t)));

    /// <summary>Kills the tweens with this id, target or owner. Steps inside a sequence are spared.</summary>
    public static void Kill(object? idOrTarget) => Matching(idOrTarget).ForEach(static tween => tween.Kill());

    /// <summary>Completes the tweens with this id, target or owner. Steps inside a sequence are spared.</summary>
    public static void Complete(object? idOrTarget) => Matching(idOrTarget).ForEach(static tween => tween.Complete());

    public static void KillAll() => all.FindAll(IsRunning).ForEach(static tween => tween.Kill());

    internal static void Add(Tween tween) => all.Add(tween);

    internal static void KillOrphans() =>
        all.FindAll(static tween => IsRunning(tween) && !tween.HoldsLiveTarget).ForEach(static tween => tween.Kill());

    /// <summary>
    /// Plays the tweens from mark to mark, so that callbacks of separate tweens fire in time order even in one long frame. Between
    /// marks a tween only gathers its time, and all catch up at the end of the frame in creation order.
    /// </summary>
    internal static void Update(float seconds)
    {
        // What a callback makes lies past this count, and starts at the next update.
        var count = all.Count;
        var left = (double)seconds;
        bool isLast;
        do
        {
            var stride = Math.Min(left, Math.Max(NextMark(count), Tween.Rounding));
            isLast = left - stride <= Tween.Rounding;
            for (var i = 0; i < count; i++)
            {
                var tween = all[i];
                if (IsRunning(tween) && tween.IsAbandoned)
                {
                    tween.Kill();
                }
                if (IsRunning(tween) && (tween.Owed += stride) is var owed && (isLast || owed + Tween.Rounding >= tween.TimeToNextMark))
                {
                    tween.Owed = 0;
                    Guard.Run((Tween: tween, Seconds: owed), static step => step.Tween.Advance(step.Seconds));
                }
            }
            left -= stride;
        }
        while (!isLast);
        all.RemoveAll(static tween => !IsRunning(tween));
    }

    /// <summary>How long until the first tween reaches a mark, counting the time each has gathered.</summary>
    private static double NextMark(int count)
    {
        var mark = double.MaxValue;
        for (var i = 0; i < count; i++)
        {
            if (IsRunning(all[i]))
            {
                mark = Math.Min(mark, all[i].TimeToNextMark - all[i].Owed);
            }
        }
        return mark;
    }

    private static bool IsRunning(Tween tween) => tween is { Parent: null, HasEnded: false, IsDriven: false };

    private static List<Tween> Matching(object? key) =>
        key is null ? [] : all.FindAll(tween => IsRunning(tween) && (key.Equals(tween.Id) || key == tween.Target));
}
