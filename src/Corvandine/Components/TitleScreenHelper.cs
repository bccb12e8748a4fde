/*
 * Runs a state machine that OnUpdate moves on by at most one step a frame. States that wait for
 * the platform, the sign-in, the user data or the achievements have no case there; event handlers
 * move them on. The usual path is SigningIn, user data, achievements, Completed, while a failed or
 * canceled sign-in goes to the title group, where a key press signs in again. If a profile is
 * already active, or Google Play Games is not used, Initialize goes straight to Completed.
 */
namespace Corvandine.Framework20;

/// <summary>
/// Drives a title screen that signs in by itself: it shows the loading group while the player's data comes in, the main group
/// afterwards, and the title group, waiting for any key, when the sign-in brought no profile.
/// </summary>
public sealed class TitleScreenHelper : Component
{
    /// <summary>
    /// If true, the title screen ignores keys until something calls StartPollingForInput, which
    /// leaves time for a transition. If false, polling starts as soon as the group is shown.
    /// </summary>
    public bool allowTitleScreenTransitions;
    public Node[]? titleScreenObjects;
    public Node[]? loadingObjects;
    public Node[]? mainObjects;

    /// <summary>
    /// Remembered until the state is Completed, so a request made during sign-in or loading takes
    /// effect once the main group has been shown.
    /// </summary>
    private bool requestShowTitleScreen;

    public enum State
    {
        Initializing,
        InitializationWait,
        ShowTitleScreen,
        PollingForInput,
        SigningIn,
        SignInComplete,
        SignInCanceled,
        SignInError,
        UserDataRequestRead,
        UserDataRequestReadWait,
        UserDataRequestReadComplete,
        AchievementsRequestLoad,
        AchievementsRequestLoadWait,
        AchievementsRequestLoadComplete,
        Completed,
    }

    public State state { get; private set; }

    public void RequestShowTitleScreen() => requestShowTitleScreen = true;

    /// <summary>
    /// Does not look at the current state, so call it only while the title screen is up. During a
    /// read or load it would make the completion handler ignore the answer.
    /// </summary>
    public void StartPollingForInput() => state = State.PollingForInput;

    protected override void OnCreate()
    {
        if (Platform.initialized)
        {
            Initialize();
            return;
        }

        Platform.OnInitialized += Platform_OnInitialized;
        state = State.InitializationWait;
        DeactivateObjects();
    }

    protected override void OnUpdate()
    {
        switch (state)
        {
            case State.PollingForInput:
                PollForInput();
                break;
            case State.SignInComplete:
                state = State.UserDataRequestRead;
                break;
            case State.UserDataRequestRead:
                // Moves on first, so the next frame does not begin a second read and the handler
                // finds the state it checks for.
                state = State.UserDataRequestReadWait;
                Platform.BeginInitialUserDataRead();
                Platform.OnUserDataReadCompleted += Platform_OnUserDataReadCompleted;
                break;
            case State.UserDataRequestReadComplete:
                state = State.AchievementsRequestLoad;
                break;
            case State.AchievementsRequestLoad:
                state = State.AchievementsRequestLoadWait;
                Platform.BeginInitialAchievementsLoad();
                Platform.OnAchievementsLoadCompleted += Platform_OnAchievementsLoadCompleted;
                break;
            case State.AchievementsRequestLoadComplete:
                state = State.Completed;
                ActivateMainObjects();
                break;
            case State.Completed when requestShowTitleScreen:
                // Used up here, or the title screen would return after the next completed sign-in.
                requestShowTitleScreen = false;
                ShowTitleScreen();
                break;
            case State.SignInCanceled or State.SignInError:
                ShowTitleScreen();
                break;
        }
    }

    /// <summary>
    /// A null group counts as empty, so a scene may leave any of the three unassigned.
    /// </summary>
    private static void SetObjectsActive(Node[]? objects, bool active) => Array.ForEach(objects ?? [], node => node.Active = active);

    private void Initialize()
    {
        if (Platform.UseGooglePlayGames && Profiles.ActiveProfiles.Count == 0)
        {
            SignIn();
        }
        else
        {
            state = State.Completed;
            ActivateMainObjects();
        }
    }

    private void PollForInput()
    {
        if (Input.PointerPressed || Enum.GetValues<Key>().Any(Input.WasPressed))
        {
            SignIn();
        }
    }

    private void SignIn()
    {
        // Subscribed for one attempt and removed by the handler. The state leaves PollingForInput
        // right after this, so further key presses cannot subscribe again.
        Profiles.OnSignedIn += Profiles_OnSignedIn;
        state = State.SigningIn;
        ActivateLoadingObjects();
        // Comes last, so that an immediate answer finds the handler in place and its new state is
        // not overwritten with SigningIn.
        Profiles.RequestSignIn();
    }

    private void ShowTitleScreen()
    {
        Log.Info("Showing title screen");
        state = allowTitleScreenTransitions ? State.ShowTitleScreen : State.PollingForInput;
        ActivateTitleObjects();
    }

    private void DeactivateObjects() => ShowOnly(null);

    private void ActivateTitleObjects() => ShowOnly(titleScreenObjects);

    private void ActivateLoadingObjects() => ShowOnly(loadingObjects);

    private void ActivateMainObjects() => ShowOnly(mainObjects);

    private void ShowOnly(Node[]? shown)
    {
        foreach (var group in new[] { titleScreenObjects, loadingObjects, mainObjects }.Where(group => group != shown))
        {
            SetObjectsActive(group, false);
        }

        // Activated after the others are switched off, so a node that belongs to both a hidden
        // group and the shown one ends up active.
        SetObjectsActive(shown, true);
    }

    private void Platform_OnInitialized()
    {
        Log.Info("Platform_OnInitialized()");
        Platform.OnInitialized -= Platform_OnInitialized;
        Initialize();
    }

    private void Profiles_OnSignedIn(Profiles.Profile? profile, Profiles.SignInResult result)
    {
        Log.Error($"Profiles_OnSignedIn( result = {result} )");
        Profiles.OnSignedIn -= Profiles_OnSignedIn;
        // An error that still brings a profile counts as signed in and loading goes on. Error with
        // a profile gives SignInComplete; Error with null falls to the last arm and gives
        // SignInError.
        state = result switch
        {
            Profiles.SignInResult.Success => State.SignInComplete,
            Profiles.SignInResult.Error when profile is not null => State.SignInComplete,
            Profiles.SignInResult.Canceled => State.SignInCanceled,
            _ => State.SignInError,
        };
    }

    private void Platform_OnUserDataReadCompleted()
    {
        Log.Info("TitleScreenHelper.Platform_OnUserDataReadCompleted()");
        // A completion that arrives in any other state is ignored and the subscription kept, so
        // the awaited one can still be received.
        if (state == State.UserDataRequestReadWait)
        {
            state = State.UserDataRequestReadComplete;
            Platform.OnUserDataReadCompleted -= Platform_OnUserDataReadCompleted;
        }
    }

    private void Platform_OnAchievementsLoadCompleted()
    {
        Log.Info("TitleScreenHelper.Platform_OnAchievementsLoadCompleted()");
        // Same guard as for the user data. The main group is not shown here but by OnUpdate, when
        // it meets the new state.
        if (state == State.AchievementsRequestLoadWait)
        {
            state = State.AchievementsRequestLoadComplete;
            Platform.OnAchievementsLoadCompleted -= Platform_OnAchievementsLoadCompleted;
        }
    }
}
