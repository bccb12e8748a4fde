namespace Pelko.Game;

/// <summary>This platform has no sign-in of its own, so it is ready as soon as the framework is.</summary>
public sealed class iOSInitialization : SignInInitialization
{
    private static bool resetRequested;

    public static bool initialized { get; private set; }

    public static void Reset() => resetRequested = true;

    internal static void ResetStatics() => (initialized, resetRequested) = (false, false);

    protected override void Initialize() => (state, initialized) = (State.Completed, true);

    protected override void UpdateCompleted()
    {
        if (resetRequested)
        {
            ResetStatics();
            Initialize();
        }
    }
}
