using Corvandine.Framework20;

namespace Pelko.Game;

/// <summary>Signs the player in, when the platform has a sign-in and nobody is active, and has that player's data read.</summary>
public sealed class GooglePlayGamesInitialization : SignInInitialization
{
    private static bool resetRequested;

    public static bool initialized { get; private set; }

    /// <summary>Takes effect once the present round has completed.</summary>
    public static void Reset() => resetRequested = true;

    internal static void ResetStatics() => (initialized, resetRequested) = (false, false);

    protected override void Initialize()
    {
        if (Platform.UseGooglePlayGames && Profiles.ActiveProfiles.Count == 0)
        {
            SignIn();
        }
        else
        {
            state = State.Completed;
        }
    }

    protected override void UpdateCompleted()
    {
        if (!initialized)
        {
            initialized = true;
        }
        else if (resetRequested)
        {
            ResetStatics();
            Initialize();
        }
    }
}
