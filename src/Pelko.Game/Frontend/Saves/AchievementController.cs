using Corvandine.Framework20;

namespace Pelko.Game;

/// <summary>Loads the achievements of the first active profile at start-up, and reports those it earns. One for the process.</summary>
public sealed class AchievementController : Component
{
    private static AchievementController? instance;
    private static Profiles.Profile? profile;

    public List<AchievementData> achievements = [];

    /// <summary>
    /// Dropped, and not kept for later, while no profile is held, or while the files are only read: the service would store the
    /// achievement, or, refused, try again and again.
    /// </summary>
    public static void UnlockAchievement(string id)
    {
        if (profile is not null && !UserData.ReadOnly)
        {
            Achievements.UnlockAchievement(profile, id);
        }
    }

    internal static void ResetStatics() => (instance, profile) = (null, null);

    protected override void OnCreate()
    {
        if (!Lone.Claim(ref instance, this))
        {
            return;
        }

        Initialize();
        Platform.OnRequestAchievementsLoad += Platform_OnRequestAchievementsLoad;
        Profiles.OnActivated += Profiles_OnActivated;
        Profiles.OnDeactivated += Profiles_OnDeactivated;
    }

    /// <summary>Checks the descriptions against the ids. It only complains: the list is used as it is.</summary>
    private void Initialize()
    {
        HashSet<string> ids = [];
        HashSet<string> androidIds = [];
        foreach (var (name, id, androidId, _) in achievements)
        {
            var details = $"\n    AchievementData name: {name}\n    Achievement ID: {id}";
            if (string.IsNullOrEmpty(id))
            {
                Log.Error($"Achievements: Missing achievement ID!\n    AchievementData name: {name}");
            }
            else if (!ids.Add(id))
            {
                Log.Error($"Achievements: Duplicate achievement ID found!{details}");
            }
            else if (!Achievement.list.Contains(id))
            {
                Log.Error(
                    "Achievements: Invalid achievement ID found! (Does not match any Achievement ID in the Achievement class)"
                    + details);
            }

            if (string.IsNullOrEmpty(androidId))
            {
                Log.Error($"Achievements: Missing Android achievement ID!{details}");
            }
            else if (!androidIds.Add(androidId))
            {
                Log.Error($"Achievements: Duplicate Android achievement ID found!{details}\n    Android ID: {androidId}");
            }
        }

        foreach (var id in Achievement.list.Except(ids))
        {
            Log.Error($"Achievements: Achievement not represented in AchievementController list!\n    Achievement: {id}");
        }
    }

    private void Platform_OnRequestAchievementsLoad(List<object> pendingLoads)
    {
        if (profile is not null)
        {
            pendingLoads.Add(this);
            Achievements.OnAchievementsLoaded += Achievements_OnAchievementsLoaded;
            Achievements.LoadAchievements(profile, achievements);
        }
    }

    private void Achievements_OnAchievementsLoaded(Profiles.Profile loaded, bool success)
    {
        if (loaded == profile)
        {
            ReleaseStartUp();
        }
    }

    // The first profile to arrive is the one that stays.
    private void Profiles_OnActivated(Profiles.Profile activated) => profile ??= activated;

    // The load of a profile that has left is never answered.
    private void Profiles_OnDeactivated(Profiles.Profile leaving)
    {
        if (leaving == profile)
        {
            profile = null;
            ReleaseStartUp();
        }
    }

    private void ReleaseStartUp()
    {
        Achievements.OnAchievementsLoaded -= Achievements_OnAchievementsLoaded;
        Platform.NotifyAchievementsLoadCompleted(this);
    }
}
