using System.Diagnostics;

namespace Corvandine.Framework20;

/// <summary>
/// The framework's root component: one for the process. It steps the start-up sequence and raises <see cref="OnUpdate"/>, the
/// pump through which every service does its main-thread work.
/// </summary>
public sealed partial class Platform : Component
{
    private static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(5);

    private static Platform? instance;
    private static PlatformImpl? implementation;

    public bool useGooglePlayGames;
    public bool useGooglePlayGamesSaves;
    public bool overrideSystemLanguage;
    public Language overrideLanguage = Language.English;

    /// <summary>Keeps files in a development folder and away from the platform's services.</summary>
    public bool runsInEditor;

    public static event Action? OnInitialized;

    public static new event Action? OnUpdate;

    public static new event Action? OnLateUpdate;

    public static event Action? OnSystemLanguageSet;

    // Other platforms pause the system and ask for metadata; nothing raises these here.
    public static event Action<bool>? OnSystemPause;

    public static event Action? OnRequestPlatformMetadata;

    public static event Action? OnRequestAchievementsMetadata;

    public static event Action? OnRequestRichPresenceMetadata;

    public static event Action? OnRequestUserDataMetadata;

    public static bool UseGooglePlayGames => instance is { useGooglePlayGames: true };

    public static bool UseGooglePlayGamesSaves => instance is { useGooglePlayGamesSaves: true };

    public static bool isEditor => instance is { runsInEditor: true };

    public static Thread? mainThread { get; private set; }

    public static Language systemLanguage { get; private set; }

    public static bool initialized { get; private set; }

    /// <summary>How long the services have been waited for since the last raise of <see cref="OnUpdate"/>.</summary>
    internal static float WaitedSeconds { get; private set; }

    public static void SetPlatformMetadata(object? metadata) => implementation?.SetPlatformMetadata(metadata);

    /// <summary>Runs a step once, in the next raise of <see cref="OnUpdate"/>. Any thread may ask.</summary>
    public static void OnNextUpdate(Action step)
    {
        OnUpdate += Once;

        void Once()
        {
            OnUpdate -= Once;
            step();
        }
    }

    internal static void ResetStatics()
    {
        (instance, implementation, mainThread, systemLanguage, initialized) = (null, null, null, default, false);
        (OnInitialized, OnUpdate, OnLateUpdate, OnSystemLanguageSet) = (null, null, null, null);
        (OnSystemPause, OnRequestPlatformMetadata, OnRequestAchievementsMetadata) = (null, null, null);
        (OnRequestRichPresenceMetadata, OnRequestUserDataMetadata) = (null, null);
        ResetCriticalSection();
        ResetBarriers();
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Log.Error("Multiple instances of Platform created!");
            Node.Destroy();
            return;
        }

        instance = this;
        implementation = PlatformImpl.GetPlatformImpl();
        Node.Persistent = true;
        mainThread = Thread.CurrentThread;
        systemLanguage = overrideSystemLanguage ? overrideLanguage : implementation.GetLanguage();
        App.FocusChanged += focused => implementation?.SetPaused(!focused);
        App.Quitting += FinishPendingWork;
        Node.Add(new Pump());
        implementation.Create();
    }

    protected override void OnEnable() => OwnImplementation?.Enable();

    protected override void OnDisable() => OwnImplementation?.Disable();

    protected override void OnDestroy() => OwnImplementation?.Destroy();

    private PlatformImpl? OwnImplementation => instance == this ? implementation : null;

    private static void RaiseUpdate(float waitedSeconds)
    {
        WaitedSeconds = waitedSeconds;
        UserData.KeepInStep();
        OnUpdate.RaiseEach(static step => step());
    }

    /// <summary>Keeps the pump going after the last frame, so that what the player did in it is stored.</summary>
    private static void FinishPendingWork()
    {
        // A silent service must time out several times within the limit, or the writes queued behind it would be lost.
        const float Impatience = 20;
        var clock = Stopwatch.StartNew();
        var previous = TimeSpan.Zero;
        while (!(UserData.IsIdle && Achievements.IsIdle) && clock.Elapsed < LongestQuit)
        {
            var now = clock.Elapsed;
            RaiseUpdate(Math.Min((float)(now - previous).TotalSeconds * Impatience, Pump.LongestCountedFrame));
            previous = now;
            Thread.Sleep(1);
        }

        UserData.Shutdown();
    }

    /// <summary>Carries the per-frame hooks, whose names the platform's own events have taken.</summary>
    private sealed class Pump : Component
    {
        // One long frame, such as the first after the machine slept, is not the service's silence.
        public const float LongestCountedFrame = 1;

        protected override void OnUpdate()
        {
            implementation?.Tick();
            RaiseUpdate(Math.Min(Time.Delta, LongestCountedFrame));
            UpdateInitialUserDataReads();
            UpdateInitialAchievementsLoads();
        }

        protected override void OnLateUpdate()
        {
            implementation?.LateTick();
            Platform.OnLateUpdate.RaiseEach(static step => step());
            UpdateCriticalSection();
        }
    }
}
