namespace Corvandine.Framework20;

/// <summary>
/// The users on whose behalf files are mounted and achievements kept. A profile leaves in two phases, so that its files can let go
/// before it is gone.
/// </summary>
public static partial class Profiles
{
    public static readonly List<Profile> ActiveProfiles = [];

    private static ProfilesImpl? implementation;

    public enum SignInResult
    {
        Success,
        Canceled,
        Error,
    }

    public static event Action<Profile>? OnActivated;

    public static event Action<Profile>? OnWillDeactivate;

    public static event Action<Profile>? OnLateWillDeactivate;

    public static event Action<Profile>? OnDeactivated;

    /// <summary>A sign-in that fails still brings a profile, one that is not signed in; only a refused request brings none.</summary>
    public static event Action<Profile?, SignInResult>? OnSignedIn;

    // Other platforms sign out, or report a cancelled or failed sign-in by themselves; nothing raises these here.
    public static event Action<Profile>? OnSignedOut;

    public static event Action? OnSignInCanceled;

    public static event Action? OnSignInError;

    public static bool initialized { get; private set; }

    public static VerbosityLevel VerbosityLevel { get; set; } = VerbosityLevel.Hyper;

    public static void Initialize()
    {
        if (!initialized)
        {
            implementation = ProfilesImpl.GetProfilesImpl();
            implementation.Initialize();
        }
    }

    public static bool ActivateAndroidUser()
    {
        ActivateProfile(new AndroidProfile());
        return true;
    }

    public static void ActivateProfile(Profile profile)
    {
        if (!ActiveProfiles.Contains(profile))
        {
            ActiveProfiles.Add(profile);
            Raise(OnActivated, profile);
        }
    }

    /// <summary>A first argument of true asks the service even though the player declined before.</summary>
    public static void RequestSignIn(params object[] args) => Implementation(nameof(RequestSignIn)).RequestSignIn(args);

    public static void RequestDummyProfile(string displayName) =>
        Implementation(nameof(RequestDummyProfile)).RequestDummyProfile(displayName);

    public static void AndroidEnqueueProfileForDeactivation(Profile profile) =>
        (implementation as AndroidProfilesImpl)?.EnqueueProfileForDeactivation(profile);

    public static void SetCancelState(bool hasCanceled) => Preferences.SetInt(AndroidProfilesImpl.SignInCanceledKey, hasCanceled ? 1 : 0);

    public static void Log(VerbosityLevel verbosityLevel, string message) => ServiceLog.Write(verbosityLevel, VerbosityLevel, message);

    internal static void ResetStatics()
    {
        ActiveProfiles.Clear();
        (implementation, initialized, VerbosityLevel) = (null, false, VerbosityLevel.Hyper);
        (OnActivated, OnWillDeactivate, OnLateWillDeactivate, OnDeactivated, OnSignedIn) = (null, null, null, null, null);
        (OnSignedOut, OnSignInCanceled, OnSignInError) = (null, null, null);
    }

    private static ProfilesImpl Implementation(string caller) =>
        implementation
            ?? throw new InvalidOperationException($"Profiles.{caller}() cannot be called before Profiles has been initialized.");

    private static void Raise(Action<Profile>? handlers, Profile profile) => handlers.RaiseEach(handler => handler(profile));

    private static void RaiseSignedIn(Profile? profile, SignInResult result) => OnSignedIn.RaiseEach(handler => handler(profile, result));
}
