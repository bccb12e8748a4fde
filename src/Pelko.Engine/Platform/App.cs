namespace Pelko.Engine;

/// <summary>What the game and its host tell each other.</summary>
public static class App
{
    /// <summary>Raised once when the host is about to close, while the world still stands.</summary>
    public static event Action? Quitting;

    public static event Action<bool>? FocusChanged;

    /// <summary>Where saves and preferences are kept. The host sets it before the first scene.</summary>
    public static string DataFolder { get; set; } = Path.Combine(Path.GetTempPath(), "Pelko");

    /// <summary>The player's language as a culture name.</summary>
    public static string Locale { get; set; } = "en-US";

    /// <summary>A floor for the frame rate; the desktop draws at the display's rate.</summary>
    public static int TargetFrameRate { get; set; } = 30;

    /// <summary>The exit code, once the game has asked to quit.</summary>
    public static int? ExitCode { get; private set; }

    public static void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    public static void RaiseQuitting() => Guard.Run(Quitting);

    public static void RaiseFocusChanged(bool focused) => Guard.Run(() => FocusChanged?.Invoke(focused));

    internal static void Reset() => (ExitCode, Quitting, FocusChanged) = (null, null, null);
}
