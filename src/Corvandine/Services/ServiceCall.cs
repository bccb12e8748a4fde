namespace Corvandine.Framework20;

/// <summary>One request to a service, which ends exactly once: with its answer, or after ten seconds of silence.</summary>
internal sealed class ServiceCall
{
    private const float LongestSilence = 10;

    private readonly Action onSilence;
    private float silence;
    private volatile bool suspended;
    private bool finished;

    public ServiceCall(Action onSilence)
    {
        this.onSilence = onSilence;
        Platform.OnUpdate += CountSilence;
    }

    /// <summary>Starts a call and gives the callback to hand to the service. Silence arrives as a time-out.</summary>
    public static Action<RequestStatus, T?> Guard<T>(Action<RequestStatus, T?> onAnswer) where T : class
    {
        var call = new ServiceCall(() => onAnswer(RequestStatus.TimeoutError, null));
        return (status, value) => call.Finish(() => onAnswer(status, value));
    }

    /// <summary>The same for a request whose answer is its status alone.</summary>
    public static Action<RequestStatus> Guard(Action<RequestStatus> onAnswer)
    {
        var call = new ServiceCall(() => onAnswer(RequestStatus.TimeoutError));
        return status => call.Finish(() => onAnswer(status));
    }

    public void Finish(Action deliver)
    {
        if (!Interlocked.Exchange(ref finished, true))
        {
            Platform.OnUpdate -= CountSilence;
            deliver();
        }
    }

    /// <summary>Delivers a question from the service. Until <see cref="Resume"/> it is waiting for us, so the clock stands still.</summary>
    public void Suspend(Action deliver)
    {
        if (!Volatile.Read(ref finished))
        {
            suspended = true;
            deliver();
        }
    }

    public void Resume() => (silence, suspended) = (0, false);

    private void CountSilence()
    {
        silence += suspended ? 0 : Platform.WaitedSeconds;
        if (silence >= LongestSilence)
        {
            Finish(onSilence);
        }
    }
}
