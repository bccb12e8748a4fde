/*
 * Runs the cloud requests for one file (list, open, read, commit, delete) as blocking steps. A
 * worker calls RunStep, which queues a Platform_OnUpdate method for the main thread and waits; the
 * service's answer reaches a GooglePlayGames callback, which stores what it brought in fields and
 * calls EndStep to release the worker. Read, commit and delete need the metadata that an open left
 * in fileMetadata, so OpenFile comes before them. The callbacks also update known, which the notes
 * on uncommitted saves rely on.
 */
namespace Corvandine.Framework20;

public static partial class UserData
{
    public sealed partial class OperableFile
    {
        // A worker hands one request at a time to the main thread, which alone talks to the service, and parks until it is answered.
        private bool stepInProgress;
        /// <summary>
        /// Holds the last step's outcome, and means something only once stepInProgress is false
        /// again.
        /// </summary>
        private bool stepSuccess;
        private SavedGameMetadata? fileMetadata;
        /// <summary>
        /// Carries bytes from the read callback to the waiting worker; ReadFile takes them and
        /// clears the field.
        /// </summary>
        private byte[]? readData;
        private ServiceCall? openCall;

        private string SavedGameName => GetSaveFilename(filename, owner);

        /// <summary>
        /// False means either that the listing failed or that it lacks this file;
        /// known.ListingAnswered tells the two apart.
        /// </summary>
        private bool FetchFiles(string road)
        {
            var listed = RunStep(Platform_OnUpdate_FetchFiles, road, "Hook up main thread fetch event");
            Report(VerbosityLevel.Hyper, road, $"Finished fetch, success [{listed}]");
            return listed;
        }

        /// <summary>Afterwards <see cref="reconciliationResolutionType"/> tells how a conflict met on the way was decided.</summary>
        private bool OpenFile(string road, ReconciliationOperationType operationType, bool skipLocalUpdate = false)
        {
            (fileMetadata, currentConflict, chosenInMemory) = (null, null, null);
            (currentReconciliationOperationType, reconcileSkipLocalUpdate) = (operationType, skipLocalUpdate);
            // Cleared before each open, because Read_Platform takes any other value afterwards as
            // a decision made during this open.
            reconciliationResolutionType = ReconciliationResolutionType.None;
            var opened = RunStep(Platform_OnUpdate_OpenFile, road, "Hook up main thread open event");
            // This throws instead of returning false, since Read_Platform answers false by loading
            // local data, which must not happen after a failed reconciliation.
            if (Running.result.Contains(Result.ReconcileFailed))
            {
                Report(VerbosityLevel.Error, road, "Google Play Games reconciliation failed, aborting operation");
                throw Failed();
            }

            Report(VerbosityLevel.Hyper, road, $"Finished open, success [{opened}], metadata null [{fileMetadata is null}]");
            return opened && fileMetadata is not null;
        }

        /// <summary>The cloud version, or null when it could not be had or is invalid.</summary>
        private BackupFile? ReadFile(string road, out byte[]? bytes)
        {
            // A step can end without reaching the read callback, as when the metadata is not open;
            // bytes of an earlier read would then pass for this one's.
            readData = null;
            var read = RunStep(Platform_OnUpdate_ReadFile, road, "Begin read, hook up event");

            // Opening creates a saved game, so one that was never committed is empty.
            (bytes, readData) = (readData is [] ? null : readData, null);
            // Only a read that succeeded shows what the service holds. An empty saved game counts
            // too: it is seen as null, so the seen copy becomes "none".
            if (read)
            {
                known.See(bytes);
            }

            Report(VerbosityLevel.Hyper, road, $"read finished, success [{read}], data null [{bytes is null}]");
            var version = read ? new BackupFile(this, bytes) : null;
            // The pattern also lets a null version through, so a failed read returns null here
            // without adding a result. Only content that was read and found invalid goes on; its
            // bytes stay in the out parameter, where Read_Platform can still weigh them as an
            // older form.
            if (version is not { validData: false })
            {
                return version;
            }

            Report(VerbosityLevel.Warning, road, "cloud data is invalid");
            Running.AddResult(Result.CloudUnavailable | Result.Failure);
            return null;
        }

        /// <summary>
        /// Queues the step for the main thread and blocks until EndStep or a shutdown; calling it
        /// on the main thread would block the very thread that has to run the step.
        /// </summary>
        private bool RunStep(Action step, string road, string hookLine)
        {
            // The flags are set before the step is queued: set later, they could overwrite an
            // answer that had already come, and the wait would not end.
            Signal(() => (stepInProgress, stepSuccess) = (true, false));
            Report(VerbosityLevel.Hyper, road, hookLine);
            OnMainThread(step);
            Running.WaitUntil(() => shutdownInProgress || !stepInProgress);
            // Shutdown wins even over a step that succeeded, so no caller goes on with its result.
            return IsShuttingDown() ? throw Failed() : stepSuccess;
        }

        /// <summary>
        /// Shutdown is checked when the update runs, not when the step is queued, as it may begin
        /// in between.
        /// </summary>
        private void OnMainThread(Action step) => Platform.OnNextUpdate(() =>
        {
            if (!IsShuttingDown())
            {
                step();
            }
        });

        private bool IsShuttingDown()
        {
            lock (fileOperationLock)
            {
                return shutdownInProgress;
            }
        }

        /// <summary>
        /// Success needs both a good status and found: a listing that succeeds without this file
        /// still ends as a failed step.
        /// </summary>
        private void EndStep(RequestStatus status, bool found = true) => Signal(() =>
        {
            // An answer that comes when no step is waiting, or during shutdown, changes nothing.
            if (!stepInProgress || shutdownInProgress)
            {
                return;
            }

            // Of the failures, only a timeout marks the cloud unavailable here; ReadLocalInstead
            // then keeps the local copy without reconciling it against a missing cloud file.
            if (status == RequestStatus.TimeoutError)
            {
                Running.AddResult(Result.CloudUnavailable);
            }

            (stepInProgress, stepSuccess) = (false, status == RequestStatus.Success && found);
        });

        /// <summary>
        /// On null the step has already been ended as failed, so the caller just returns; without
        /// that the worker would go on waiting.
        /// </summary>
        private SavedGameMetadata? OpenMetadata(string step, string activity)
        {
            Report(VerbosityLevel.Hyper, step);
            if (fileMetadata is { IsOpen: true })
            {
                return fileMetadata;
            }

            Log(VerbosityLevel.Error, $"OperableFile.{step}( {filename} ): file metadata is invalid, aborting {activity}");
            EndStep(RequestStatus.BadInputError);
            return null;
        }

        private void Platform_OnUpdate_FetchFiles()
        {
            Report(VerbosityLevel.Hyper, nameof(Platform_OnUpdate_FetchFiles));
            Services.SavedGames.FetchAll(ServiceCall.Guard<IReadOnlyList<SavedGameMetadata>>(GooglePlayGames_OnFetchComplete));
        }

        private void Platform_OnUpdate_OpenFile()
        {
            Report(VerbosityLevel.Hyper, nameof(Platform_OnUpdate_OpenFile));
            if (fileMetadata is { IsOpen: true })
            {
                Report(VerbosityLevel.Hyper, nameof(Platform_OnUpdate_OpenFile), "File already open, returning");
                EndStep(RequestStatus.Success);
                return;
            }

            // The callbacks below capture this local, not the field, so they stay bound to this
            // open's call. The action given here completes the open as a timeout without metadata.
            var call = openCall = new ServiceCall(() => GooglePlayGames_OnOpenComplete(RequestStatus.TimeoutError, null));
            Services.SavedGames.Open(
                SavedGameName,
                conflict => call.Suspend(() => GooglePlayGames_OnOpenConflict(conflict)),
                (status, metadata) => call.Finish(() => GooglePlayGames_OnOpenComplete(status, metadata)));
        }

        private void Platform_OnUpdate_ReadFile()
        {
            if (OpenMetadata(nameof(Platform_OnUpdate_ReadFile), "read") is { } metadata)
            {
                Services.SavedGames.Read(metadata, ServiceCall.Guard<byte[]>(GooglePlayGames_OnReadComplete));
            }
        }

        private void Platform_OnUpdate_CommitFile(byte[] commitData)
        {
            if (OpenMetadata(nameof(Platform_OnUpdate_CommitFile), "commit") is { } metadata)
            {
                // The play time and description come from this object's values, not from
                // commitData.
                var update = DescribeVersion(this, $"OperableFile.Platform_OnUpdate_CommitFile( {filename} ): file");
                // Recorded before the commit is sent, because the service may take the bytes even
                // if its answer never arrives. Ancestors drops saves that this launch named but
                // never offered, so a late entry could lose one that landed.
                known.Offered.Add(Digest(commitData));
                Services.SavedGames.Commit(
                    metadata,
                    update,
                    commitData,
                    ServiceCall.Guard<SavedGameMetadata>(GooglePlayGames_OnCommitComplete));
            }
        }

        private void Platform_OnUpdate_DeleteFile()
        {
            if (OpenMetadata(nameof(Platform_OnUpdate_DeleteFile), "read") is { } metadata)
            {
                Services.SavedGames.Delete(metadata, ServiceCall.Guard(GooglePlayGames_OnDeleteComplete));
            }
        }

        private void GooglePlayGames_OnFetchComplete(RequestStatus status, IReadOnlyList<SavedGameMetadata>? games)
        {
            Report(VerbosityLevel.Info, nameof(GooglePlayGames_OnFetchComplete));
            var listed = status == RequestStatus.Success && games?.Any(IsOurs) == true;
            // Set for failed listings too, so that an earlier answer does not linger. Like the
            // other fields, it is written before EndStep lets the worker read it.
            known.ListingAnswered = status == RequestStatus.Success && games is not null;

            // A listing without this game shows that the service holds none; a failed one shows nothing.
            if (status == RequestStatus.Success && games is not null && !listed)
            {
                known.See(null);
            }

            EndStep(status, listed);

            bool IsOurs(SavedGameMetadata game)
            {
                Report(VerbosityLevel.Hyper, nameof(GooglePlayGames_OnFetchComplete), $"Checking found filename [{game.Filename}]");
                return game.Filename == SavedGameName;
            }
        }

        private void GooglePlayGames_OnOpenComplete(RequestStatus status, SavedGameMetadata? metadata)
        {
            Report(VerbosityLevel.Info, nameof(GooglePlayGames_OnOpenComplete), $"status [{status}], metadata null [{metadata is null}]");
            fileMetadata = status == RequestStatus.Success ? metadata : null;
            // Bytes handed back in a conflict count as the service's only when the open succeeds.
            // They are forgotten on any outcome, so a later open cannot credit them to the
            // service.
            if (known.HandedBack is { } handed && status == RequestStatus.Success)
            {
                known.See(handed);
            }

            known.HandedBack = null;
            EndStep(status);
        }

        private void GooglePlayGames_OnReadComplete(RequestStatus status, byte[]? bytes)
        {
            Report(VerbosityLevel.Info, nameof(GooglePlayGames_OnReadComplete), $"status [{status}], data null [{bytes is null}]");
            readData = status == RequestStatus.Success ? bytes : null;
            EndStep(status);
        }

        private void GooglePlayGames_OnCommitComplete(RequestStatus status, SavedGameMetadata? metadata)
        {
            Report(VerbosityLevel.Info, nameof(GooglePlayGames_OnCommitComplete), $"status [{status}], metadata null [{metadata is null}]");
            fileMetadata = metadata;
            EndStep(status);
        }

        private void GooglePlayGames_OnDeleteComplete(RequestStatus status)
        {
            Report(VerbosityLevel.Info, nameof(GooglePlayGames_OnDeleteComplete), $"status [{status}]");
            EndStep(status);
        }

        /// <summary>
        /// Builds the description sent with a commit; a missing key or value is logged as a warning
        /// and replaced by a fallback, so it does not stop the commit.
        /// </summary>
        private SavedGameUpdate DescribeVersion(File? version, string subject)
        {
            // The play time is stored in ticks of 100 nanoseconds: 36,000,000,000 is one hour, and
            // the fallback 0 gives a zero duration.
            var playedTime = TimeSpan.FromTicks(Value(totalPlayTimeKey, "total play time", 0L));
            return new SavedGameUpdate(playedTime, Value(descriptionKey, "description", ""), screenshotBytes);

            T Value<T>(string? key, string what, T fallback)
            {
                if (!string.IsNullOrEmpty(key) && version?.Contains(key) == true)
                {
                    return version.Get(key, fallback);
                }

                // The causes are tested in this order so that the log names the first one: with no
                // key set, it reports that even when the version is null as well.
                var lack = string.IsNullOrEmpty(key) ? $"does not specify {what}"
                    : version is null ? $"does not exist, so no {what} found"
                    : $"does not contain {what} value [{key}]";
                Log(VerbosityLevel.Warning, $"{subject} {lack}");
                return fallback;
            }
        }
    }
}
