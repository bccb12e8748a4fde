/*
 * Runs one sign-in at a time and finishes the deactivations that profiles have queued.
 * RequestSignIn leads to BeginSignIn, and each outcome, a skipped attempt included, passes through
 * OnAuthenticated to the next update, where FinishSignIn activates a profile and reports the
 * result. The per-frame update holds queued deactivations back while a sign-in is running.
 */
namespace Corvandine.Framework20;

public static partial class Profiles
{
    /// <summary>Signs in through <see cref="Services.SignIn"/>, and remembers a refusal so that the player is not asked again.</summary>
    private sealed class AndroidProfilesImpl : ProfilesImpl
    {
        public const string SignInCanceledKey = "gpg_has_canceled";

        private const string Request = "Profiles.AndroidProfilesImpl.RequestSignIn";

        /// <summary>
        /// Also serves as its own lock; hold it for every access.
        /// </summary>
        private readonly List<Profile> profilesToDeactivate = [];
        private bool signInInProgress;

        public override void Initialize()
        {
            initialized = true;
            Platform.OnUpdate += Platform_OnUpdate;
        }

        public override void RequestSignIn(object[] args)
        {
            // Forced only if the first argument is a boxed true; an empty array or any other first
            // value means not forced.
            var forceSignIn = args is [true, ..];
            Log(VerbosityLevel.Info, $"{Request}( forceSignIn = {forceSignIn} )");
            if (signInInProgress)
            {
                Log(VerbosityLevel.Warning, $"{Request}(): Signin already in progress");
                base.RequestSignIn(args);
            }
            else if (!Platform.UseGooglePlayGames)
            {
                Log(VerbosityLevel.Error, $"{Request}(): Cannot sign in without enabling Google Play Games!");
                base.RequestSignIn(args);
            }
            else
            {
                BeginSignIn(forceSignIn);
            }
        }

        public override void RequestDummyProfile(string displayName) => ActivateProfile(new AndroidProfile(isDummy: true));

        public void EnqueueProfileForDeactivation(Profile profile)
        {
            lock (profilesToDeactivate)
            {
                // A profile queued twice is kept once, since the second Deactivate already
                // completes the leaving.
                if (!profilesToDeactivate.Contains(profile))
                {
                    profilesToDeactivate.Add(profile);
                }
            }
        }

        private void BeginSignIn(bool forceSignIn)
        {
            // Both paths below end in FinishSignIn, which clears this. A path that returned
            // without reaching it would block every later sign-in.
            signInInProgress = true;
            Log(VerbosityLevel.Info, $"{Request}(): Begin social signin");
            if (!forceSignIn && Preferences.GetInt(SignInCanceledKey) != 0)
            {
                Log(VerbosityLevel.Info, $"{Request}(): Skipping social signin");
                OnAuthenticated(false, "Authentication canceled previously");
                return;
            }

            Log(VerbosityLevel.Info, $"{Request}(): Authenticating");
            var call = new ServiceCall(() => OnAuthenticated(false, "Authentication timed out"));
            Services.SignIn.Authenticate((success, result) => call.Finish(() => OnAuthenticated(success, result)));
        }

        // The service may answer on a thread of its own, and the preference store belongs to the main thread.
        private void OnAuthenticated(bool success, string? result)
        {
            Log(VerbosityLevel.Info, $"Profiles.AndroidProfilesImpl.OnAuthenticated( {success}, {result ?? "[null]"} )");
            Platform.OnNextUpdate(() =>
            {
                // Success clears the remembered refusal and a cancellation stores it; a failure
                // with any other text leaves it as it was.
                if (success || result == ISignInService.CanceledText)
                {
                    SetCancelState(!success);
                }

                (success ? (Action)Platform_OnUpdateSignInSuccess : Platform_OnUpdateSignInFailure)();
            });
        }

        private void Platform_OnUpdateSignInSuccess() => FinishSignIn(new AndroidProfile(Services.SignIn.User), SignInResult.Success);

        /// <summary>
        /// A failure activates a profile too, one with no user and isSignedIn false.
        /// </summary>
        private void Platform_OnUpdateSignInFailure() => FinishSignIn(new AndroidProfile(user: null), SignInResult.Error);

        private void FinishSignIn(AndroidProfile profile, SignInResult result)
        {
            ActivateProfile(profile);
            // Cleared between the two calls, so a sign-in requested while the profile is being
            // activated is turned away, but a listener of the result may start a new one at once.
            signInInProgress = false;
            RaiseSignedIn(profile, result);
        }

        private void Platform_OnUpdate()
        {
            Profile[] leaving;
            lock (profilesToDeactivate)
            {
                if (signInInProgress || profilesToDeactivate.Count == 0)
                {
                    return;
                }

                // Copied and cleared under the lock, then deactivated outside it, because handlers
                // run by Deactivate may queue further profiles; those wait for the next frame.
                leaving = [.. profilesToDeactivate];
                profilesToDeactivate.Clear();
            }

            Array.ForEach(leaving, profile => profile.Deactivate());
        }
    }
}
