using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pelko.Desktop;

/// <summary>Steps and draws the world by the wall clock until the game or the player quits.</summary>
public sealed unsafe class GameLoop(GameWindow window)
{
    /// <summary>After a hitch the game loses time rather than jumping ahead.</summary>
    private const float LongestStep = 0.1f;

    private const float UsualRefreshRate = 60;

    /// <summary>The loop's own limit lies a little above the display's rate, so that it never fights a working vertical sync.</summary>
    private const float PaceMargin = 1.05f;

    private (bool KeepAwake, bool PointerVisible)? applied;
    private bool signalled;

    /// <summary>Returns the exit code.</summary>
    public int Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        var previous = Stopwatch.GetTimestamp();
        while (App.ExitCode is null)
        {
            var now = Stopwatch.GetTimestamp();
            EventPump.Pump(window);
            var seconds = (float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds;
            World.Step(MathF.Min(seconds, LongestStep), seconds);
            previous = now;
            ApplyScreenWishes();
            if (!window.IsMinimised)
            {
                window.Present();
            }
            SleepOutFrame(now);
        }
        App.RaiseQuitting();
        return App.ExitCode.Value;
    }

    /// <summary>A signal closes the game as the window's button does, so that it gets to save. A second one ends it at once.</summary>
    private void AskToQuit(PosixSignalContext signal)
    {
        (signal.Cancel, signalled) = (!signalled, true);
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void SleepOutFrame(long startedAt)
    {
        var rate = MathF.Max(window.RefreshRate is > 0 and var known ? known : UsualRefreshRate, App.TargetFrameRate);
        var spare = TimeSpan.FromSeconds(1 / (rate * PaceMargin)) - Stopwatch.GetElapsedTime(startedAt);
        if (spare > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    private void ApplyScreenWishes()
    {
        if (applied != (Screen.KeepAwake, Screen.PointerVisible))
        {
            applied = (Screen.KeepAwake, Screen.PointerVisible);
            _ = Screen.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            _ = Screen.PointerVisible ? SDL_ShowCursor() : SDL_HideCursor();
        }
    }
}
