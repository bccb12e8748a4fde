/*
 * Drives start-up as a state machine that Tick moves on by at most one state per frame. With
 * Google Play Games the route runs through its sign-in service, profiles, user data and
 * achievements straight to NotifyListeners; without it, a local user is activated and the first
 * read and achievements load are requested and awaited as well. One step is left by an event
 * instead of by Tick: UserData_OnInitialized ends the wait for user data.
 */
namespace Corvandine.Framework20;

public sealed partial class Platform
{
    /// <summary>
    /// Brings the services up, one a frame. With a sign-in, the first read and the achievements load wait for a profile, so they are
    /// left to whoever signs in; without one they are run here for a local profile.
    /// </summary>
    private sealed class AndroidPlatformImpl : PlatformImpl
    {
        private InitializationState initializationState;

        /// <summary>
        /// UserDataInitializeWait and Complete have no case in Tick, so frames pass without effect
        /// there; the first is left only through UserData_OnInitialized, the second not at all.
        /// </summary>
        private enum InitializationState
        {
            Startup,
            GooglePlayGamesInitialize,
            ProfileInitialize,
            ProfileActivate,
            UserDataInitialize,
            UserDataInitializeWait,
            AchievementsInitialize,
            UserDataRequestRead,
            UserDataRequestReadWait,
            AchievementsRequestLoad,
            AchievementsRequestLoadWait,
            NotifyListeners,
            Complete,
        }

        /// <summary>
        /// The base is not called, so the language is announced by the first Tick instead, and
        /// listeners added between creation and that frame still hear it.
        /// </summary>
        public override void Create()
        {
            Profiles.OnActivated += Profile_OnActivated;
            UserData.OnInitialized += UserData_OnInitialized;
        }

        public override void Destroy()
        {
            Profiles.OnActivated -= Profile_OnActivated;
            UserData.Shutdown();
        }

        public override void Tick()
        {
            switch (initializationState)
            {
                case InitializationState.Startup:
                    Next(InitializationState.GooglePlayGamesInitialize, InitializationState.ProfileInitialize);
                    OnSystemLanguageSet?.Invoke();
                    break;
                case InitializationState.GooglePlayGamesInitialize:
                    initializationState = InitializationState.ProfileInitialize;
                    Services.SignIn.Activate();
                    break;
                case InitializationState.ProfileInitialize:
                    Next(InitializationState.UserDataInitialize, InitializationState.ProfileActivate);
                    Profiles.Initialize();
                    break;
                case InitializationState.ProfileActivate:
                    initializationState = InitializationState.UserDataInitialize;
                    Profiles.ActivateAndroidUser();
                    Log.Info("Platform:Awake(): Successfully activated Android user.");
                    break;
                case InitializationState.UserDataInitialize:
                    // The state moves before the call because UserData may raise OnInitialized
                    // from inside Initialize. Set afterwards, it would overwrite
                    // AchievementsInitialize and start-up would wait forever.
                    initializationState = InitializationState.UserDataInitializeWait;
                    UserData.Initialize();
                    break;
                case InitializationState.AchievementsInitialize:
                    Next(InitializationState.NotifyListeners, InitializationState.UserDataRequestRead);
                    Achievements.Initialize();
                    break;
                case InitializationState.UserDataRequestRead:
                    initializationState = InitializationState.UserDataRequestReadWait;
                    // Request does not arm the barrier, so this read does not lead to
                    // OnUserDataReadCompleted; the next state polls the list itself. With no
                    // listeners the count is 0 and the following frame moves on.
                    Log.Info($"PLATFORM: Received {pendingUserDataReads.Request(OnRequestUserDataRead)} requests for UserData reads!");
                    break;
                case InitializationState.UserDataRequestReadWait when pendingUserDataReads.IsEmpty:
                    initializationState = InitializationState.AchievementsRequestLoad;
                    Log.Info("PLATFORM: All file reads complete, proceeding with initialization!");
                    break;
                case InitializationState.AchievementsRequestLoad:
                    initializationState = InitializationState.AchievementsRequestLoadWait;
                    // Unlike the read above, this arms the barrier, so OnAchievementsLoadCompleted
                    // is raised too once the list is empty.
                    BeginInitialAchievementsLoad();
                    break;
                // While a load is pending the guard fails, no case matches and the frame does
                // nothing.
                case InitializationState.AchievementsRequestLoadWait when pendingAchievementsLoads.IsEmpty:
                    initializationState = InitializationState.NotifyListeners;
                    Log.Info("PLATFORM: All Achievements loads complete, proceeding with initialization!");
                    break;
                case InitializationState.NotifyListeners:
                    initializationState = InitializationState.Complete;
                    // Set before the event, so that handlers which check it already see true.
                    initialized = true;
                    OnInitialized.RaiseEach(static handler => handler());
                    break;
            }
        }

        private static void Profile_OnActivated(Profiles.Profile profile) =>
            Log.Info($"AndroidPlatformImpl:Profile_OnActivated(): Profile activated: \n{profile.GetType().Name}");

        /// <summary>
        /// The setting is read afresh at each of the three forks, so it has to stay the same until
        /// start-up is complete or the two routes would mix.
        /// </summary>
        private void Next(InitializationState withSignIn, InitializationState without) =>
            initializationState = UseGooglePlayGames ? withSignIn : without;

        private void UserData_OnInitialized()
        {
            // UserDataInitialize is accepted beside the wait state; in any other state the event
            // is logged and the sequence stays where it is.
            if (initializationState is InitializationState.UserDataInitialize or InitializationState.UserDataInitializeWait)
            {
                initializationState = InitializationState.AchievementsInitialize;
            }
            else
            {
                Log.Error("AndroidPlatformImpl:UserData_OnInitialized(): Unexpected UserData:OnInitialized event!");
            }
        }
    }
}
