/*
 * Gives the static Achievements class a set of overridable operations to forward to, and the
 * factory that chooses their implementation. Here they do nothing, except that a load and a lookup
 * still raise their events.
 */
namespace Corvandine.Framework20;

public static partial class Achievements
{
    /// <summary>How a platform keeps achievements. The base keeps none.</summary>
    private class AchievementsImpl
    {
        public virtual bool IsIdle => true;

        public static AchievementsImpl GetAchievementsImpl() => new AndroidAchievementsImpl();

        public virtual void Initialize() { }

        public virtual void SetAchievementsMetadata(object? metadata) { }

        public virtual void SetAchievementsFile(Profiles.Profile profile, UserData.File? file) { }

        public virtual void LoadAchievements(Profiles.Profile profile, IReadOnlyList<AchievementData?> achievements) =>
            RaiseLoaded(profile, true);

        public virtual void UnlockAchievement(Profiles.Profile profile, string achievementID) { }

        /// <summary>
        /// A null record means that nothing is kept, whereas the stores answer an unknown id with a
        /// record at 0 percent.
        /// </summary>
        public virtual void GetAchievement(Profiles.Profile profile, string achievementID) => RaiseRetrieved(profile, null);

        public virtual void Destroy() { }
    }
}
