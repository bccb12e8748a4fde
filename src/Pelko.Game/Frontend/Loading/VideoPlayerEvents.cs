namespace Pelko.Game;

/// <summary>Lets a video scene tell the loading screen that there is something to show.</summary>
public static class VideoPlayerEvents
{
    public static event Action? VideoPlayerStarted;

    public static void NotifyStart() => VideoPlayerStarted?.Invoke();

    internal static void ResetStatics() => VideoPlayerStarted = null;
}
