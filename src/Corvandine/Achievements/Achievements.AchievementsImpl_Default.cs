/*
 * Serves a profile from memory and mirrors what it earns to the user-data file, when one is
 * attached. A load turns two stored values per achievement, a flag and a time, into records; an
 * unlock replaces the record and sets the same two values. The file has to be attached before the
 * load is executed, since nothing else reads from it. Queueing and the calls once a frame come
 * from Store.
 */
namespace Corvandine.Framework20;

public static partial class Achievements
{
    /// <summary>
    /// Keeps achievements in memory, and in a user-data file if it is given one. Here an earned one stands at 1, not 100.
    /// </summary>
    private sealed class AchievementsImpl_Default() : Store(nameof(AchievementsImpl_Default))
    {
        private const string ACHIEVEMENT_UNLOCK_USERDATA_KEY_FORMAT = "AchievementUnlock_{0}";
        private const string ACHIEVEMENT_UNLOCKTIME_USERDATA_KEY_FORMAT = "AchievementUnlockTime_{0}";

        public void SetAchievementsFile(Profiles.Profile profile, UserData.File? file)
        {
            Note($"SetAchievementsFile: {file?.filename ?? "(null)"}");
            // DataOf makes an entry for a profile not met before, so the file can be given ahead
            // of the first load. A null file detaches the present one.
            DataOf(profile).file = file;
            file?.OnUnmountCompleted += ForgetFile;
        }

        public override void LoadAchievements(Profiles.Profile profile, IReadOnlyList<AchievementData?> achievements)
        {
            base.LoadAchievements(profile, achievements);
            if (DataOf(profile).file is null)
            {
                Note("LoadAchievements: no save file set for storing achievements!", VerbosityLevel.Warning);
            }
        }

        protected override void ExecuteLoadAchievements(ProfileData data)
        {
            Note("ExecuteLoadAchievements");
            foreach (var entry in data.achievementData)
            {
                var id = entry.achievementName ?? "";
                var unlocked = data.file?.Get(UnlockKey(id), false) ?? false;
                var time = data.file?.Get(TimeKey(id), DateTime.MinValue) ?? DateTime.MinValue;
                // TryAdd keeps the first of two entries with the same name, where Add would throw.
                data.achievements.TryAdd(id, new AchievementRecord(id, unlocked ? 1 : 0, unlocked, entry.hidden, time));
                Note(data.file is null
                    ? $"ExecuteLoadAchievements: No save data, add achievement [{id}]"
                    : $"ExecuteLoadAchievements: Add achievement [{id}], complete [{unlocked}], time [{time.ToLocalTime()}]");
            }

            // The flag tells whether a file is attached. Without one the listener gets false,
            // although the records are in place and can be unlocked.
            RaiseLoaded(data.profile, data.file is not null);
        }

        protected override void ExecuteUnlockAchievements(ProfileData data)
        {
            var ids = TakeAll(data.requestUnlockAchievementIDs);
            Note($"ExecuteUnlockAchievements: [{ids.Length}] achievements");
            var changed = false;
            foreach (var id in ids)
            {
                // The operator |= evaluates its right side even when changed is already true, so
                // each id is handled; || would stop at the first success.
                changed |= Unlock(data, id);
            }

            if (changed)
            {
                // The values were set as deferred, so one write covers the batch: three unlocks
                // make six Set calls and one Write.
                data.file?.Write();
            }
        }

        private static string UnlockKey(string id) => string.Format(ACHIEVEMENT_UNLOCK_USERDATA_KEY_FORMAT, id);

        private static string TimeKey(string id) => string.Format(ACHIEVEMENT_UNLOCKTIME_USERDATA_KEY_FORMAT, id);

        private bool Unlock(ProfileData data, string id)
        {
            // The pattern fails for an id that was not loaded as well as for one already earned;
            // both leave without an event.
            if (data.achievements.GetValueOrDefault(id) is not { completed: false } held)
            {
                var reason = data.IsUnlocked(id) ? $"[{id}] already unlocked internal" : $"Failed to unlock [{id}]";
                Note($"ExecuteUnlockAchievements: {reason} (don't send event)");
                return false;
            }

            var earned = data.achievements[id] = held with { completed = true, percentCompleted = 1, lastReportedDate = DateTime.UtcNow };
            data.file?.Set(UnlockKey(id), true, UserData.WriteMode.Deferred);
            data.file?.Set(TimeKey(id), earned.lastReportedDate, UserData.WriteMode.Deferred);
            Note($"ExecuteUnlockAchievements: Unlocked [{id}]");
            RaiseUnlocked(data.profile, earned);
            return true;
        }

        private void ForgetFile(UserData.File file, UserData.Result result)
        {
            file.OnUnmountCompleted -= ForgetFile;
            // One file may serve several profiles, so each entry that holds it lets go. Later
            // unlocks then live in memory only.
            Data.FindAll(data => data.file == file).ForEach(data => data.file = null);
        }
    }
}
