/*
 * Turns queued requests into calls to Services.Achievements and puts the answers into the
 * profile's records. Before a call updateInProgress is set and the callback clears it; Store
 * starts nothing in between, so one call is out at a time. A load translates the service's ids
 * into the game's, and an unlock is recorded only after the service reports success. Lookups are
 * answered from the records without a call.
 */
namespace Corvandine.Framework20;

public static partial class Achievements
{
    /// <summary>Keeps achievements with the platform's service. One counts as unlocked only once the service has taken it.</summary>
    private sealed class ServiceStore() : Store(nameof(AndroidAchievementsImpl))
    {
        private const float RetrySeconds = 30;

        /// <summary>
        /// This store logs under the name of AndroidAchievementsImpl, which has already logged the
        /// request, so an echo would print it twice.
        /// </summary>
        protected override bool EchoesRequests => false;

        protected override void ExecuteLoadAchievements(ProfileData data)
        {
            Note("ExecuteLoadAchievements()");
            if (data.profile is not Profiles.AndroidProfile { isSignedIn: true })
            {
                RaiseLoaded(data.profile, false);
                return;
            }

            Note("ExecuteLoadAchievements: Load Achievements");
            // Must come before the call: if the callback ran at once and the flag were set
            // afterwards, it would stay true and stall the queue.
            updateInProgress = true;
            Services.Achievements.Load(
                ServiceCall.Guard<IReadOnlyList<AchievementRecord>>((_, records) => GooglePlayGames_OnAchievementsLoaded(data, records)));
        }

        protected override void ExecuteUnlockAchievements(ProfileData data)
        {
            var id = data.requestUnlockAchievementIDs[0];
            // Removed before the checks, so an id that cannot be sent is not tried again every
            // frame. The other ids stay queued for later frames, one report each.
            data.requestUnlockAchievementIDs.RemoveAt(0);
            Note($"ExecuteUnlockAchievement: [{id}]");
            var entry = data.achievementData.Find(each => each.achievementName == id);
            if (data.profile is not Profiles.AndroidProfile { isSignedIn: true })
            {
                Note($"ExecuteUnlockAchievement: failed to unlock [{id}], profile is not signed in (don't send event)");
            }
            else if (string.IsNullOrEmpty(entry?.androidID))
            {
                if (entry is not null)
                {
                    Note($"ExecuteUnlockAchievement: {id} failed due to invalid AndroidID (don't send event)", VerbosityLevel.Error);
                }

                Note($"ExecuteUnlockAchievement: Failed to unlock [{id}] (don't send event)");
            }
            else if (data.IsUnlocked(id))
            {
                // UnlockAchievement checked this when the id was queued, but a load runs ahead of
                // waiting unlocks and may have brought the achievement in as completed.
                Note($"ExecuteUnlockAchievement: [{id}] already unlocked (don't send event)");
            }
            else
            {
                updateInProgress = true;
                var earned = new AchievementRecord(id, AchievementRecord.Done, completed: true, entry.hidden, DateTime.Now);
                Services.Achievements.ReportProgress(
                    entry.androidID,
                    AchievementRecord.Done,
                    ServiceCall.Guard<AchievementRecord>((status, _) => GooglePlayGames_OnAchievementUnlocked(data, earned, status)));
            }
        }

        private void GooglePlayGames_OnAchievementsLoaded(ProfileData data, IReadOnlyList<AchievementRecord>? records)
        {
            const string Step = nameof(GooglePlayGames_OnAchievementsLoaded);
            Note($"{Step}: Received [{records?.Count ?? 0}] achievements");
            updateInProgress = false;
            foreach (var listed in records ?? [])
            {
                // Entries without a service id are passed over, so that they cannot match a listed
                // record whose id is empty.
                if (data.achievementData.Find(entry => !string.IsNullOrEmpty(entry.androidID) && entry.androidID == listed.id) is { } entry)
                {
                    var time = listed.lastReportedDate.ToLocalTime();
                    Note($"{Step}: Add achievement [{listed.id}], complete [{listed.completed}], time [{time}]");
                    // Stored under the game's id: if the entry named "first" has the service id
                    // "x", the listed record "x" is kept as "first", and its id is changed to
                    // match.
                    data.achievements.TryAdd(entry.achievementName ?? "", listed with { id = entry.achievementName ?? "" });
                }
            }

            // What the service did not list is kept here, not yet earned, so that an unlock of it can still be sent.
            foreach (var entry in data.achievementData.Where(entry => !data.achievements.ContainsKey(entry.achievementName ?? "")))
            {
                var id = entry.achievementName ?? "";
                Note($"{Step}: Add default achievement [{id}]");
                // The filter above is evaluated lazily, so it already sees names added in this
                // loop. A second entry with the same name is skipped instead of making Add throw.
                data.achievements.Add(id, new AchievementRecord(id, 0, hidden: entry.hidden));
            }

            // Null or empty records count as failure, even though every entry now has a default
            // record.
            RaiseLoaded(data.profile, records is { Count: > 0 });
        }

        private void GooglePlayGames_OnAchievementUnlocked(ProfileData data, AchievementRecord earned, RequestStatus status)
        {
            Note($"GameCenter_OnAchievementUnlocked: success [{status == RequestStatus.Success}]");
            updateInProgress = false;
            if (status == RequestStatus.Success)
            {
                // A load asked for while the report was away has dropped what was held, and may have dropped the entry.
                var held = data.achievements.ContainsKey(earned.id)
                    && data.achievementData.Exists(entry => entry.achievementName == earned.id);
                if (!held && OnAchievementUnlocked is not null)
                {
                    Note($"GameCenter_OnAchievementUnlocked: could not find achievement [{earned.id}]");
                }

                // Stored even if the entry was dropped, because the service has accepted it. A
                // load still waiting fills in with TryAdd, so it will not replace this record with
                // an older one.
                data.achievements[earned.id] = earned;
                RaiseUnlocked(data.profile, earned);
            }
            else
            {
                RetryLater(data.profile, earned.id);
            }
        }

        // The game reports an unlock only once, so nobody else would ever ask again.
        private void RetryLater(Profiles.Profile profile, string id)
        {
            var waited = 0f;
            Platform.OnUpdate += Count;

            void Count()
            {
                waited += Platform.WaitedSeconds;
                if (waited >= RetrySeconds)
                {
                    // Unsubscribes first, otherwise the request would be repeated every frame from
                    // here on.
                    Platform.OnUpdate -= Count;
                    // Goes through the normal queue, so an achievement earned in the meantime is
                    // not reported again.
                    UnlockAchievement(profile, id);
                }
            }
        }
    }
}
