namespace Corvandine.Framework20;

public static partial class Achievements
{
    /// <summary>What a store knows of one profile, and what that profile is waiting for.</summary>
    private sealed class ProfileData(Profiles.Profile profile)
    {
        public readonly Profiles.Profile profile = profile;
        public readonly List<AchievementData> achievementData = [];

        /// <summary>By the game's id, whichever store holds them.</summary>
        public readonly Dictionary<string, AchievementRecord> achievements = [];

        public readonly List<string> requestUnlockAchievementIDs = [];
        public readonly List<string> requestGetAchievementIDs = [];
        public bool requestLoad;
        public UserData.File? file;

        public bool HasWork => requestLoad || requestUnlockAchievementIDs.Count > 0 || requestGetAchievementIDs.Count > 0;

        public bool IsUnlocked(string id) => achievements.GetValueOrDefault(id) is { completed: true };
    }
}
