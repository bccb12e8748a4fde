using Corvandine.Framework20;

namespace Pelko.Game;

/// <summary>
/// Waits for the platform, then takes one platform's steps to a player whose data has been read. It can be asked to start over.
/// </summary>
public abstract class SignInInitialization : Component
{
    public enum State
    {
        Initializing,
        InitializationWait,
        ShowTitleScreen,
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

    public State state { get; protected set; }

    private string Name => GetType().Name;

    protected abstract void Initialize();

    /// <summary>Runs on each frame spent in <see cref="State.Completed"/>.</summary>
    protected abstract void UpdateCompleted();

    protected override void OnCreate()
    {
        Node.Persistent = true;
        if (Platform.initialized)
        {
            Initialize();
        }
        else
        {
            state = State.InitializationWait;
            Platform.OnInitialized += Platform_OnInitialized;
        }
    }

    protected override void OnUpdate()
    {
        switch (state)
        {
            // A sign-in that was refused outright leaves no profile; the game is still playable, without saves.
            case State.SignInComplete or State.SignInError:
                state = State.UserDataRequestRead;
                break;
            case State.UserDataRequestRead:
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
                break;
            case State.Completed:
                UpdateCompleted();
                break;
        }
    }

    protected void SignIn()
    {
        state = State.SigningIn;
        Profiles.OnSignedIn += Profiles_OnSignedIn;
        Profiles.RequestSignIn();
    }

    private void Platform_OnInitialized()
    {
        Log.Info($"{Name}: Platform_OnInitialized()");
        Platform.OnInitialized -= Platform_OnInitialized;
        Initialize();
    }

    private void Profiles_OnSignedIn(Profiles.Profile? profile, Profiles.SignInResult result)
    {
        Log.Info($"{Name}: Profiles_OnSignedIn( result = {result} )");
        Profiles.OnSignedIn -= Profiles_OnSignedIn;
        state = result == Profiles.SignInResult.Success || profile is not null ? State.SignInComplete : State.SignInError;
    }

    // A completion that arrives outside its wait belongs to no round of ours, and the round that is waited for is still to come.
    private void Platform_OnUserDataReadCompleted()
    {
        Log.Info($"{Name}.Platform_OnUserDataReadCompleted()");
        if (state == State.UserDataRequestReadWait)
        {
            Platform.OnUserDataReadCompleted -= Platform_OnUserDataReadCompleted;
            state = State.UserDataRequestReadComplete;
        }
    }

    private void Platform_OnAchievementsLoadCompleted()
    {
        Log.Info($"{Name}.Platform_OnAchievementsLoadCompleted()");
        if (state == State.AchievementsRequestLoadWait)
        {
            Platform.OnAchievementsLoadCompleted -= Platform_OnAchievementsLoadCompleted;
            state = State.AchievementsRequestLoadComplete;
        }
    }
}
