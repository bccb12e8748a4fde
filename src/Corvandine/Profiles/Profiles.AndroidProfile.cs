/*
 * Represents a local user, a dummy or the result of a sign-in, and handles its leaving in two
 * calls to Deactivate. The first announces it and queues the profile; AndroidProfilesImpl makes
 * the second from its update, which removes it.
 */
namespace Corvandine.Framework20;

public static partial class Profiles
{
    /// <summary>A local user, or the outcome of a sign-in. A signed-in one leaves by itself when its user signs out or changes.</summary>
    public sealed class AndroidProfile : Profile
    {
        private readonly string? displayName;
        private bool startedDeactivation;

        public AndroidProfile()
        {
            Log(VerbosityLevel.Info, "Constructed Profile.");
            (isSignedIn, userID, displayName) = (true, "", "");
        }

        public AndroidProfile(LocalUser? user)
        {
            Log(VerbosityLevel.Info, $"Constructed AndroidProfile [{user?.id ?? "null"}]");
            (this.user, userID, displayName) = (user, user?.id, user?.userName);
            (isSignedIn, usesGooglePlayGames) = (user is not null, true);
            // Only a real sign-in is watched. The local user counts as signed in but has no
            // LocalUser, so the check in Platform_OnUpdate would sign it out on the first frame.
            if (isSignedIn)
            {
                Platform.OnUpdate += Platform_OnUpdate;
            }
        }

        public AndroidProfile(bool isDummy) : base(isDummy) => Log(VerbosityLevel.Info, "Constructed Profile.");

        public LocalUser? user { get; }

        public string? userID { get; }

        public bool isSignedIn { get; private set; }

        public bool usesGooglePlayGames { get; }

        /// <summary>The first call announces the leaving and the next frame finishes it; a second call finishes it at once.</summary>
        public override void Deactivate()
        {
            if (!ActiveProfiles.Contains(this))
            {
                return;
            }

            if (StartDeactivate())
            {
                AndroidEnqueueProfileForDeactivation(this);
                return;
            }

            // Leaving comes before signing out, so after a plain Deactivate the OnDeactivated
            // handlers still see isSignedIn as true.
            Leave();
            SignOut();
        }

        public override string? GetDisplayName() => string.IsNullOrEmpty(displayName) ? base.GetDisplayName() : displayName;

        private bool StartDeactivate()
        {
            if (startedDeactivation)
            {
                return false;
            }

            // Set before the announcement and never cleared: a handler that calls Deactivate again
            // takes the second path, and the queued call later finds the profile inactive and
            // returns.
            startedDeactivation = true;
            AnnounceDeactivation();
            return true;
        }

        private void SignOut()
        {
            isSignedIn = false;
            Platform.OnUpdate -= Platform_OnUpdate;
        }

        private void Platform_OnUpdate()
        {
            // userID was captured at construction, so a change of account shows up as a difference
            // from the live user.id.
            if (isSignedIn && (user is not { authenticated: true } || user.id != userID))
            {
                // Signing out first unsubscribes this check, which would otherwise run again each
                // frame while the queued deactivation waits.
                SignOut();
                SetCancelState(true);
                Deactivate();
            }
        }
    }
}
