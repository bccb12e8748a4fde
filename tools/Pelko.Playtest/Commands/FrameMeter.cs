using System.Diagnostics;

namespace Pelko.Playtest;

/// <summary>Times every frame that a driver steps, leaving out the thinking between frames and whatever a loading screen hides.</summary>
internal sealed class FrameMeter : IDisposable
{
    /// <summary>Drawing every frame of a whole run would take many minutes. The frames left out still count for the worst.</summary>
    private const int DrawnOneIn = 5;

    private readonly Driver driver;
    private readonly Action? draw;
    private readonly List<double> times = [];
    private (long At, long Bytes, bool Loading) start;
    private (double Time, string During) worst;
    private long bytes;

    /// <summary>Whether the frames are still those of the launch, which end with the first drawn frame of the splash screen.</summary>
    private bool isLaunching;

    private int frames;

    /// <param name="driver">Whose frames are timed.</param>
    /// <param name="draw">Called after a step, and timed with it.</param>
    /// <param name="fromLaunch">Whether the game is about to be launched; the launch is timed on its own, to the first frame.</param>
    public FrameMeter(Driver driver, Action? draw = null, bool fromLaunch = false)
    {
        (this.driver, this.draw, isLaunching) = (driver, draw, fromLaunch);
        driver.Stepping += Begin;
        driver.Stepped += End;
    }

    private static bool IsLoading => Scenes.IsLoading || World.Find<LoadingController>() is not null;

    public void Report(string name)
    {
        times.Sort();
        Console.WriteLine(
            $"{name}: median {times[times.Count / 2]:F3} ms, 99th percentile {times[times.Count * 99 / 100]:F3} ms, "
            + $"worst {worst.Time:F1} ms ({worst.During}), {1000 / times.Average():F0} a second, "
            + $"{bytes / times.Count} bytes a frame, {times.Count} frames");
    }

    public void Dispose()
    {
        driver.Stepping -= Begin;
        driver.Stepped -= End;
    }

    private void Begin()
    {
        start.Loading = IsLoading;
        (start.Bytes, start.At) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
    }

    private void End()
    {
        var isSampled = draw is null || frames++ % DrawnOneIn == 0;
        if (isSampled)
        {
            draw?.Invoke();
        }
        var time = Stopwatch.GetElapsedTime(start.At).TotalMilliseconds;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - start.Bytes;
        if (isLaunching)
        {
            isLaunching = !(isSampled && Scenes.Current == AndroidInitialization.NextScene);
            return;
        }
        if (start.Loading || IsLoading)
        {
            return;
        }
        if (isSampled)
        {
            bytes += allocated;
            times.Add(time);
        }
        if (time > worst.Time)
        {
            // A scene that only the driver built holds no game, and so no event.
            var game = PelkoApplication.Current;
            worst = (time, game is null ? Scenes.Current : $"{Scenes.Current}, {game.model.pelkoEvent.GetType().Name}");
        }
    }
}
