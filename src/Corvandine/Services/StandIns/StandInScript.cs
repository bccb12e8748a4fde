namespace Corvandine.Framework20;

/// <summary>Makes the stand-ins misbehave as an online service can. To sign out, clear the user's authenticated flag.</summary>
public sealed class StandInScript
{
    /// <summary>The status of each request, or null for no answer at all. A sign-in that fails authentication was declined.</summary>
    public Func<ServiceRequest, RequestStatus?> StatusOf { get; set; } = _ => RequestStatus.Success;

    /// <summary>Requests that the service carries out but whose answer never arrives, so that the caller's wait times out.</summary>
    public Func<ServiceRequest, bool> LosesAnswerTo { get; set; } = _ => false;

    public bool ConflictOnNextOpen { get; set; }

    /// <summary>When set, only the next open of the saved game of this name meets the conflict, and others open as usual.</summary>
    public string? ConflictOnlyFor { get; set; }

    /// <summary>Serves a request a frame later and answers it once, unless the script says otherwise.</summary>
    internal void Answer<T>(ServiceRequest request, Func<T?> serve, Action<RequestStatus, T?> onAnswer) where T : class
    {
        if (StatusOf(request) is not { } status)
        {
            return;
        }

        Platform.OnNextUpdate(() =>
        {
            T? value = null;
            try
            {
                value = status == RequestStatus.Success ? serve() : null;
            }
            catch (StorageRefusedException refusal)
            {
                Log.Info($"{request} refused: {refusal.Message}");
                status = RequestStatus.InternalError;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error($"{request} failed: {error.Message}");
                status = RequestStatus.InternalError;
            }

            if (status != RequestStatus.Success || !LosesAnswerTo(request))
            {
                onAnswer(status, value);
            }
        });
    }
}
