/*
 * Forwards calls to the implementation that Initialize creates and gives the answers through three
 * static events. Until Initialize has run, requests do nothing and raise no event, and IsIdle is
 * true. The stores nested in this class return their results through RaiseLoaded, RaiseUnlocked
 * and RaiseRetrieved, often some frames after the request.
 */
namespace Corvandine.Framework20;

/// <summary>Loads, unlocks and looks up achievements for a profile. Requests are queued and answered through the events.</summary>
public static partial class Achievements
{
    private static AchievementsImpl? implementation;

    /// <summary>
    /// The flag depends on the store: the local one passes whether a save file is attached, the
    /// service one whether at least one achievement was listed.
    /// </summary>
    public static event Action<Profiles.Profile, bool>? OnAchievementsLoaded;

    /// <summary>
    /// Raised only when an unlock takes effect. An id that is already earned or was never loaded
    /// gets no event, so do not wait for one.
    /// </summary>
    public static event Action<Profiles.Profile, AchievementRecord>? OnAchievementUnlocked;

    public static event Action<Profiles.Profile, AchievementRecord?>? OnAchievementRetrieved;

    public static VerbosityLevel VerbosityLevel { get; set; }

    internal static bool IsIdle => implementation?.IsIdle ?? true;

    public static void Initialize()
    {
        // A second call keeps the first implementation, along with its records and queued
        // requests.
        if (implementation is not null)
        {
            Log(VerbosityLevel.Error, "Achievements already initialized!");
            return;
        }

        implementation = AchievementsImpl.GetAchievementsImpl();
        implementation.Initialize();
    }

    public static void SetAchievementsMetadata(object? metadata) => implementation?.SetAchievementsMetadata(metadata);

    /// <summary>Gives a profile without a service somewhere to keep its achievements; otherwise they last until the game closes.</summary>
    public static void SetAchievementsFile(Profiles.Profile profile, UserData.File? file) =>
        implementation?.SetAchievementsFile(profile, file);

    /// <summary>
    /// A null list becomes an empty one, so the load still runs and is still answered.
    /// </summary>
    public static void LoadAchievements(Profiles.Profile profile, IReadOnlyList<AchievementData?>? achievements) =>
        implementation?.LoadAchievements(profile, achievements ?? []);

    public static void UnlockAchievement(Profiles.Profile profile, string achievementID) =>
        implementation?.UnlockAchievement(profile, achievementID);

    public static void GetAchievement(Profiles.Profile profile, string achievementID) =>
        implementation?.GetAchievement(profile, achievementID);

    /// <summary>
    /// Empties the stores but keeps the implementation, so Initialize works again only after
    /// ResetStatics.
    /// </summary>
    public static void Destroy() => implementation?.Destroy();

    public static void Log(VerbosityLevel verbosityLevel, string message) => ServiceLog.Write(verbosityLevel, VerbosityLevel, message);

    internal static void ResetStatics()
    {
        (implementation, VerbosityLevel) = (null, VerbosityLevel.Error);
        (OnAchievementsLoaded, OnAchievementUnlocked, OnAchievementRetrieved) = (null, null, null);
    }

    private static void RaiseLoaded(Profiles.Profile profile, bool success) =>
        OnAchievementsLoaded.RaiseEach(handler => handler(profile, success));

    private static void RaiseUnlocked(Profiles.Profile profile, AchievementRecord record) =>
        OnAchievementUnlocked.RaiseEach(handler => handler(profile, record));

    private static void RaiseRetrieved(Profiles.Profile profile, AchievementRecord? record) =>
        OnAchievementRetrieved.RaiseEach(handler => handler(profile, record));
}
