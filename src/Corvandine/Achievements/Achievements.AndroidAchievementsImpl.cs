/*
 * Owns two stores and hands each load, unlock and lookup to one of them, chosen by StoreOf from
 * the profile at every call. Both stores queue their work and answer through the events of
 * Achievements, so a caller need not know which one served it. Save files go to the local store
 * alone.
 */
namespace Corvandine.Framework20;

public static partial class Achievements
{
    /// <summary>Sends the requests of a profile that came from a sign-in to the service, and all others to the local store.</summary>
    private sealed class AndroidAchievementsImpl : AchievementsImpl
    {
        private readonly ServiceStore service = new();
        private readonly AchievementsImpl_Default defaultImplementation = new();

        /// <summary>
        /// Different profiles can keep both stores busy at once, so both must have run dry.
        /// </summary>
        public override bool IsIdle => service.IsIdle && defaultImplementation.IsIdle;

        public override void Initialize() => Note("Initialize");

        public override void SetAchievementsFile(Profiles.Profile profile, UserData.File? file)
        {
            Note("SetAchievementsFile");
            defaultImplementation.SetAchievementsFile(profile, file);
        }

        public override void LoadAchievements(Profiles.Profile profile, IReadOnlyList<AchievementData?> achievements)
        {
            Note("LoadAchievements");
            StoreOf(profile).LoadAchievements(profile, achievements);
        }

        public override void UnlockAchievement(Profiles.Profile profile, string achievementID)
        {
            Note($"UnlockAchievement: {achievementID}");
            StoreOf(profile).UnlockAchievement(profile, achievementID);
        }

        public override void GetAchievement(Profiles.Profile profile, string achievementID)
        {
            Note($"GetAchievement: {achievementID}");
            StoreOf(profile).GetAchievement(profile, achievementID);
        }

        public override void Destroy()
        {
            Note("Destroy");
            service.Destroy();
            defaultImplementation.Destroy();
        }

        private static void Note(string message) => Log(VerbosityLevel.Info, $"Achievements.{nameof(AndroidAchievementsImpl)}.{message}");

        /// <summary>
        /// A profile that is neither a dummy nor an AndroidProfile falls through to the service
        /// store. That store treats it as not signed in and answers its load with false.
        /// </summary>
        private Store StoreOf(Profiles.Profile profile) =>
            Platform.isEditor || profile is { isDummy: true } or Profiles.AndroidProfile { usesGooglePlayGames: false }
                ? defaultImplementation
                : service;
    }
}
