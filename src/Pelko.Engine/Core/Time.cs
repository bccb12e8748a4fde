namespace Pelko.Engine;

/// <summary>The game's clock in seconds. Only <see cref="World.Step"/> moves it.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    private static double sceneLoadedAt;

    /// <summary>The length of this frame, or <see cref="FixedDelta"/> inside a fixed step.</summary>
    public static float Delta { get; internal set; }

    /// <summary>How long the frame really took, for display only: after a hitch <see cref="Delta"/> is cut short.</summary>
    public static float RealDelta { get; internal set; }

    public static double Elapsed { get; private set; }
    public static float SinceStart => (float)Elapsed;
    public static float SinceSceneLoad => (float)(Elapsed - sceneLoadedAt);
    public static long Frame { get; private set; }

    /// <summary>The factor for motion that is stated per frame, so that it looks at any rate as it does at 30 frames a second.</summary>
    public static float FramesAt30 => Delta * 30;

    internal static void Advance(float seconds)
    {
        Delta = seconds;
        Elapsed += seconds;
        Frame++;
    }

    internal static void MarkSceneLoad() => sceneLoadedAt = Elapsed;

    internal static void Reset() => (Delta, Elapsed, Frame, sceneLoadedAt) = (0, 0, 0, 0);
}
