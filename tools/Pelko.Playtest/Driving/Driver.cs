using System.Runtime.CompilerServices;
using Corvandine.Framework20;
using Pelko.Desktop;

namespace Pelko.Playtest;

/// <summary>
/// Hosts a fresh world without a window, in virtual time, with a data folder of its own. It acts only as a person could: by pointer
/// and keys. An exception in a callback leaves the step, unless <see cref="World.ThrowsErrors"/> is switched off afterwards.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private const int LinesKept = 40;

    /// <summary>Shared by all drivers, with the pictures that it has loaded.</summary>
    private static GameWindow? hiddenWindow;

    private readonly List<string> errors = [];
    private readonly Queue<string> lastLines = [];
    private readonly DirectoryInfo? ownFolder;

    /// <param name="seed">The seed of the world's random draws.</param>
    /// <param name="size">The window that is imitated; 1280 x 720 if left out.</param>
    /// <param name="dataFolder">A folder that outlives the driver, to test a second launch.</param>
    public Driver(int seed = 0, (int Width, int Height)? size = null, string? dataFolder = null)
    {
        World.Reset(seed);
        World.ThrowsErrors = true;
        UserData.Lockstep = true;
        App.DataFolder = dataFolder ?? (ownFolder = Directory.CreateTempSubdirectory("pelko-")).FullName;
        var (width, height) = size ?? new LaunchOptions().Size;
        // A display half again the window's size, so that the default low resolution draws the window's own pixels.
        Screen.Open(width, height, [(width * 3 / 2, height * 3 / 2)]);
        Log.Written += Record;
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public float FrameSeconds { get; set; } = 1f / 60;
    public IReadOnlyList<string> Errors => errors;

    /// <summary>The end of the log, for a failure report.</summary>
    public IReadOnlyCollection<string> LastLines => lastLines;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            World.Step(FrameSeconds);
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step(Maths.CeilToInt(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and tells whether it did in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float limitSeconds = 60)
    {
        for (var end = Time.Elapsed + limitSeconds; !condition(); Step())
        {
            if (Time.Elapsed >= end)
            {
                return false;
            }
        }
        return true;
    }

    public void RunUntil(Func<bool> condition, float limitSeconds = 60, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (!TryRunUntil(condition, limitSeconds))
        {
            throw new TimeoutException($"Waited {limitSeconds} s in vain for {awaited}. The log ends:\n{string.Join('\n', lastLines)}");
        }
    }

    /// <summary>Registers a scene, loads it in place of the others, and steps until it stands.</summary>
    public void Show(Action<Scene> build)
    {
        const string Name = "Driver";
        Scenes.Register(Name, build);
        var load = Scenes.Load(Name);
        RunUntil(() => load.IsDone);
    }

    /// <summary>Writes a PNG through the real renderer, which needs a display (xvfb-run will do).</summary>
    public void Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        hiddenWindow ??= new GameWindow(Screen.Width, Screen.Height, hidden: true);
        hiddenWindow.SaveScreenshot(path);
    }

    public void Dispose()
    {
        Log.Written -= Record;
        World.Reset();
        if (Directory.Exists(ownFolder?.FullName))
        {
            ownFolder.Delete(recursive: true);
        }
    }

    private void Record(LogLevel level, string message)
    {
        lock (lastLines)
        {
            if (level == LogLevel.Error)
            {
                errors.Add(message);
            }
            lastLines.Enqueue($"{Time.Elapsed,8:F2} {level}: {message}");
            if (lastLines.Count > LinesKept)
            {
                lastLines.Dequeue();
            }
        }
    }
}
