/*
 * Public methods only note in ProfileData what a profile wants and subscribe OnUpdate to the
 * platform's frame event. On each frame OnUpdate picks the first active profile with work and runs
 * one kind of request: a load first, then unlocks, then lookups, so the later kinds see loaded
 * records. Subclasses supply the load and the unlock, and set updateInProgress when the answer
 * comes later. When no work is left, OnUpdate unsubscribes itself.
 */
namespace Corvandine.Framework20;

public static partial class Achievements
{
    /// <summary>Queues requests for each profile and executes at most one a frame, none while a call to the service is in flight.</summary>
    private abstract class Store
    {
        private readonly string name;
        /// <summary>
        /// True exactly while OnUpdate is subscribed, which prevents a second subscription. IsIdle
        /// therefore turns true only on the pass that finds nothing to do, not right after the last
        /// request.
        /// </summary>
        private bool pendingUpdates;

        protected Store(string name)
        {
            this.name = name;
            // Drops the profile's records together with its waiting requests. OnUpdate checks for
            // departed profiles as well, because DataOf can create an entry after this event.
            Profiles.OnDeactivated += profile => Data.RemoveAll(data => data.profile == profile);
        }

        public bool IsIdle => !pendingUpdates;

        protected List<ProfileData> Data { get; } = [];

        protected bool updateInProgress { get; set; }

        public virtual void LoadAchievements(Profiles.Profile profile, IReadOnlyList<AchievementData?> achievements)
        {
            Echo($"LoadAchievements: Loading [{achievements.Count}] achievements");
            var data = DataOf(profile);
            // Cleared now and not when the load runs, so until then no id counts as unlocked and
            // an unlock is queued. Waiting unlocks and lookups are kept.
            data.achievements.Clear();
            data.achievementData.Clear();
            data.achievementData.AddRange(achievements.OfType<AchievementData>());
            data.requestLoad = true;
            // Five entries of which two are null leave three, and the warning reports two.
            if (achievements.Count - data.achievementData.Count is > 0 and var skipped)
            {
                Note($"LoadAchievements: skipped {skipped} null achievements while loading.", VerbosityLevel.Warning);
            }

            ScheduleUpdate();
        }

        public void UnlockAchievement(Profiles.Profile profile, string id)
        {
            Echo($"UnlockAchievement: {id}");
            if (DataOf(profile).IsUnlocked(id))
            {
                Note($"UnlockAchievement: {id} already unlocked (don't send result event)");
                return;
            }

            Queue(DataOf(profile).requestUnlockAchievementIDs, id);
        }

        public void GetAchievement(Profiles.Profile profile, string id)
        {
            Echo($"GetAchievement: {id}");
            Queue(DataOf(profile).requestGetAchievementIDs, id);
        }

        public void Destroy()
        {
            Echo("Destroy");
            // OnUpdate stays subscribed until its next pass finds no data.
            Data.Clear();
        }

        /// <summary>
        /// Copies and then empties the queue, so an event handler may queue further ids while the
        /// caller walks the copy; those wait for a later frame.
        /// </summary>
        protected static string[] TakeAll(List<string> queue)
        {
            string[] ids = [.. queue];
            queue.Clear();
            return ids;
        }

        /// <summary>
        /// Runs with requestLoad already reset. The implementation has to raise the loaded event
        /// itself, at once or when the service answers.
        /// </summary>
        protected abstract void ExecuteLoadAchievements(ProfileData data);

        /// <summary>Takes at least one id off the profile's queue.</summary>
        protected abstract void ExecuteUnlockAchievements(ProfileData data);

        protected ProfileData DataOf(Profiles.Profile profile)
        {
            if (Data.Find(data => data.profile == profile) is not { } found)
            {
                Data.Add(found = new ProfileData(profile));
            }

            return found;
        }

        /// <summary>Whether the store logs the requests it is handed; the platform's implementation logs those it passes on.</summary>
        protected virtual bool EchoesRequests => true;

        protected void Note(string message, VerbosityLevel level = VerbosityLevel.Info) => Log(level, $"Achievements.{name}.{message}");

        private void Echo(string message)
        {
            if (EchoesRequests)
            {
                Note(message);
            }
        }

        private void Queue(List<string> queue, string id)
        {
            if (!queue.Contains(id))
            {
                queue.Add(id);
            }

            ScheduleUpdate();
        }

        private void ScheduleUpdate()
        {
            if (!pendingUpdates)
            {
                Note("ScheduleUpdate: Scheduling new update");
                pendingUpdates = true;
                Platform.OnUpdate += OnUpdate;
            }
        }

        private void OnUpdate()
        {
            if (updateInProgress)
            {
                return;
            }

            // Data of a profile that has left costs the frame its request only when it is met before one that has work.
            ProfileData? next = null;
            // Set once the frame is spoken for. With a departed profile before a busy one, next
            // stays null and the work waits a frame; in the reverse order the work runs now and
            // the departed data is removed as well.
            var seen = false;
            List<ProfileData> left = [];
            foreach (var data in Data)
            {
                if (!Profiles.ActiveProfiles.Contains(data.profile))
                {
                    left.Add(data);
                    seen = true;
                }
                else if (!seen && data.HasWork)
                {
                    (next, seen) = (data, true);
                }
            }

            // Done after the loop, since a List must not change while it is enumerated.
            Data.RemoveAll(left.Contains);
            switch (next)
            {
                case null when !seen:
                    Note("OnUpdate: Unsubscribe from updates");
                    pendingUpdates = false;
                    Platform.OnUpdate -= OnUpdate;
                    break;
                case null:
                    break;
                case { requestLoad: true } data:
                    // Reset before the call, so a load requested by a handler during it is not
                    // wiped out.
                    data.requestLoad = false;
                    ExecuteLoadAchievements(data);
                    break;
                case { requestUnlockAchievementIDs.Count: > 0 } data:
                    ExecuteUnlockAchievements(data);
                    break;
                // HasWork was true and the cases above did not match, so only lookups can be
                // waiting.
                case var data:
                    ExecuteGetAchievements(data);
                    break;
            }
        }

        private void ExecuteGetAchievements(ProfileData data)
        {
            Note("ExecuteGetAchievements");
            foreach (var id in TakeAll(data.requestGetAchievementIDs))
            {
                var record = data.achievements.GetValueOrDefault(id);
                Note($"ExecuteGetAchievements: {(record is null ? "Failed to get" : "Got")} [{id}]");
                RaiseRetrieved(data.profile, record ?? new AchievementRecord(id, 0));
            }
        }
    }
}
