namespace Corvandine.Framework20;

/// <summary>The sentinels of the listeners that start-up is waiting for. Completion is only ever raised by the per-frame update.</summary>
internal sealed class StartupBarrier
{
    private readonly Lock gate = new();
    private readonly List<object> pending = [];
    private bool watched;

    public bool IsEmpty
    {
        get
        {
            lock (gate)
            {
                return pending.Count == 0;
            }
        }
    }

    /// <summary>Asks the listeners to start and answers how many are pending, without watching for their completion.</summary>
    public int Request(Action<List<object>>? listeners)
    {
        lock (gate)
        {
            listeners.RaiseEach(listener => listener(pending));
            return pending.Count;
        }
    }

    public int Begin(Action<List<object>>? listeners)
    {
        watched = true;
        return Request(listeners);
    }

    public void Release(object sentinel)
    {
        lock (gate)
        {
            pending.Remove(sentinel);
        }
    }

    public void Update(Action? completed)
    {
        if (watched && IsEmpty)
        {
            watched = false;
            completed.RaiseEach(static handler => handler());
        }
    }
}
