namespace Corvandine.Framework20;

public static partial class UserData
{
    public sealed partial class OperableFile
    {
        private const string ReconcileStep = "Reconcile_Platform";

        private bool reconcileInProgress;
        private bool reconcileSkipLocalUpdate;
        private ReconciliationResolutionType reconciliationResolutionType;
        private ReconciliationOperationType currentReconciliationOperationType;
        private SavedGameConflict? currentConflict;
        private BackupFile? currentCloudFile;

        // The bytes chosen in a conflict met on opening that the service was not handed: while the files are only read, or when its own
        // bytes could not be kept aside.
        private byte[]? chosenInMemory;

        // The copy last known to match the cloud or, until there is one, the local copy. It is the "local" side of a reconciliation.
        private BackupFile? lastCloudFile;
        private ReconciliationOnlineState lastOnlineState;

        /// <summary>Answers <see cref="OnRequestReconciliation"/>, from any thread. Ignored when nothing was asked.</summary>
        public void Reconcile(ReconciliationResolutionType resolutionType)
        {
            Report(VerbosityLevel.Info, ReconcileStep, resolutionType.ToString());
            Decide(resolutionType, ReconcileStep, lastCloudFile);
        }

        /// <summary>Parks the worker, for as long as it takes, until one of two versions that it has read is chosen.</summary>
        private ReconciliationResolutionType HandleReconciliation(
            BackupFile local,
            BackupFile? cloud,
            ReconciliationOnlineState onlineState)
        {
            const ReconciliationOperationType Load = ReconciliationOperationType.Load;
            Report(VerbosityLevel.Hyper, nameof(HandleReconciliation), $"{Load}, {onlineState}");
            Signal(() =>
                (reconciliationResolutionType, currentConflict, reconcileInProgress) = (ReconciliationResolutionType.None, null, true));
            OnMainThread(() => AskForDecision(new(Load, onlineState, this, local, cloud), nameof(HandleReconciliation)));
            Running.WaitUntil(() => shutdownInProgress || !reconcileInProgress);
            if (IsShuttingDown())
            {
                throw Failed();
            }

            if (reconciliationResolutionType == ReconciliationResolutionType.None)
            {
                Running.RemoveResult(Result.Success);
                throw Failed(Result.ReconcileFailed);
            }

            return reconciliationResolutionType;
        }

        private void GooglePlayGames_OnOpenConflict(SavedGameConflict conflict)
        {
            Report(VerbosityLevel.Info, nameof(GooglePlayGames_OnOpenConflict));
            var cloud = new BackupFile(this, conflict.ServiceData);
            known.See(conflict.ServiceData);
            Signal(() =>
            {
                (currentConflict, currentCloudFile) = (conflict, cloud.validData ? cloud : null);
                (reconciliationResolutionType, reconcileInProgress) = (ReconciliationResolutionType.None, true);
            });
            OnMainThread(Platform_OnUpdate_HandleReconciliation);
        }

        private void Platform_OnUpdate_HandleReconciliation()
        {
            Report(VerbosityLevel.Hyper, nameof(Platform_OnUpdate_HandleReconciliation));
            if (!reconcileInProgress)
            {
                return;
            }

            var local = lastCloudFile;
            if (local is null && LoadLocal(out var bytes) == Result.Success)
            {
                local = new BackupFile(this, bytes);
                if (!reconcileSkipLocalUpdate)
                {
                    (lastCloudFile, lastOnlineState) = (local, ReconciliationOnlineState.Offline);
                }
            }

            const string Method = nameof(Platform_OnUpdate_HandleReconciliation);
            AskForDecision(new(currentReconciliationOperationType, lastOnlineState, this, local, currentCloudFile), Method);
        }

        private void AskForDecision(ReconciliationEventArgs args, string method)
        {
            if (OnRequestReconciliation is { } listeners)
            {
                listeners(args);
                return;
            }

            // Where the ranking of copies puts neither first, the version last in step with the service wins. A save's own version
            // is the newest. In a conflict the service offers its bytes; otherwise it holds what was just read, or, with no version,
            // nothing known.
            var service = currentConflict is { } conflict ? conflict.ServiceData : args.remoteFile is null ? null : known.Holds;
            var ranked = args.operationType == ReconciliationOperationType.Save ? null
                : Rank(args, service, LoadLocal(out var local).IsFailure(), local, ReadNote());
            var (decision, reason) = ranked ?? args switch
            {
                { remoteFile: null } => (ReconciliationResolutionType.Local, "remote file does not exist, so resolve local"),
                { operationType: ReconciliationOperationType.Save } => (ReconciliationResolutionType.Local, "resolved local (save)"),
                { onlineState: ReconciliationOnlineState.Online } => (ReconciliationResolutionType.Local, "resolved local (load online)"),
                _ => (ReconciliationResolutionType.Remote, "resolved remote (load offline)"),
            };
            Report(VerbosityLevel.Info, method, reason);
            Decide(decision, method, args.localFile as BackupFile);
        }

        /// <summary>
        /// The one ranking of the two copies that a load meets, highest first: a copy that reads whole wins over one that reads in part;
        /// a copy that holds the file only in an older form wins over one that holds less of it, for the reader of that form; and a
        /// save of this device that the service never took, as the note names it, wins over the copy that it was made against, while
        /// the service still holds that, or over a save of this device's that the note names before it. Null where it puts neither
        /// first. It reads nothing: it is given the versions met, the bytes of both sides, whether the local file could be read, and
        /// the note.
        /// </summary>
        private (ReconciliationResolutionType, string)? Rank(
            ReconciliationEventArgs args, byte[]? service, bool unread, byte[]? local, Note? note)
        {
            var whole = args.remoteFile is null ? (false, false) : (ReadsWhole(args.localFile), ReadsWhole(args.remoteFile));
            return whole switch
            {
                (true, false) => (ReconciliationResolutionType.Local, "resolved local (remote file reads in part)"),
                (false, true) => (ReconciliationResolutionType.Remote, "resolved remote (local file reads in part)"),
                _ when !unread && OlderFormRanks(local, service) is { } older =>
                    (older, $"resolved {(older == ReconciliationResolutionType.Remote ? "remote" : "local")} (it holds more in an older form)"),
                _ when args.remoteFile is not null && Names(note, local) && note!.Shared == DigestOrNone(service) =>
                    (ReconciliationResolutionType.Local, "resolved local (the service never took it)"),
                _ when args.remoteFile is not null && MadeAfter(note, local, service) =>
                    (ReconciliationResolutionType.Local, "resolved local (it was made from the service's copy)"),
                _ => null,
            };
        }

        /// <summary>
        /// Whether the note names the service's very bytes as a save of this device's, and the local file's as one made after it from
        /// it: the service then holds a copy that this device handed over, as a conflict's resolution, and the game ended before that
        /// could be noted; nobody has saved there since. Where the game saved either's bytes more than once, the last of those saves
        /// counts: the service may hold the later one.
        /// </summary>
        private static bool MadeAfter(Note? note, byte[]? local, byte[]? service) =>
            Names(note, local) && Names(note, service) && note!.Saves.ToList() is var saves
            && saves.LastIndexOf(Digest(service!)) < saves.LastIndexOf(Digest(local!));

        /// <summary>
        /// The side that holds the file only in an older form and holds more of it than the other, which counts as no version
        /// otherwise; null when neither does.
        /// </summary>
        private ReconciliationResolutionType? OlderFormRanks(byte[]? local, byte[]? service)
        {
            var (mine, theirs) = (HeldIn(local), HeldIn(service));
            return mine > theirs && IsOlderForm(local) ? ReconciliationResolutionType.Local
                : theirs > mine && IsOlderForm(service) ? ReconciliationResolutionType.Remote
                : null;
        }

        private static bool ReadsWhole(File? version) => version is BackupFile { ReadsWhole: true };

        /// <summary>How much of the file stored bytes hold, in any form that the game reads.</summary>
        private enum Holding
        {
            Nothing,
            Part,
            Whole,
        }

        private Holding HeldIn(byte[]? bytes) => bytes is null ? Holding.Nothing : new BackupFile(this, bytes) switch
        {
            { validData: true, Lacking.Count: 0 } => Holding.Whole,
            { validData: true } => Holding.Part,
            _ => readsOlderForm?.Invoke(bytes) switch
            {
                true => Holding.Whole,
                false => Holding.Part,
                null => Holding.Nothing,
            },
        };

        private void Decide(ReconciliationResolutionType decision, string method, BackupFile? local)
        {
            SavedGameConflict? conflict;
            lock (fileOperationLock)
            {
                if (!reconcileInProgress || shutdownInProgress)
                {
                    return;
                }

                (conflict, currentConflict) = (currentConflict, null);
                (reconciliationResolutionType, reconcileInProgress) = (decision, false);
                Monitor.PulseAll(fileOperationLock);
            }

            // A worker that asked carries the decision out itself; one that is opening stays parked until the service has it.
            if (conflict is not null)
            {
                ResolveConflict(conflict, decision, method, local);
            }
        }

        private void ResolveConflict(SavedGameConflict conflict, ReconciliationResolutionType decision, string method, BackupFile? local)
        {
            if (method == ReconcileStep)
            {
                Report(VerbosityLevel.Hyper, method, "Resolving Google Play Games conflict");
            }

            if (decision == ReconciliationResolutionType.None)
            {
                Running.AddResult(Result.ReconcileFailed);
                openCall?.Finish(() => EndStep(RequestStatus.InternalError));
                return;
            }

            var loading = currentReconciliationOperationType == ReconciliationOperationType.Load;
            var remote = decision == ReconciliationResolutionType.Remote;
            var bytes = ChosenBytes(loading, remote, local);

            // Whatever is decided, the bytes handed back replace the service's version, which is kept first as the road it loses on
            // decides: it loses what re-encoding drops where it is chosen or nothing stands for the choice, else all to the local one.
            var loss = remote || bytes is null ? Loss.ReEncoded
                : !loading ? Loss.ConflictOnSave
                : reconcileSkipLocalUpdate ? Loss.ConflictOnCheck
                : Loss.ConflictOnLoad;
            KeepLoser(loss, conflict.ServiceData, currentCloudFile?.Unknown, bytes);

            // The service holds its bytes until it is handed others, so the local file may go over them meanwhile.
            known.See(conflict.ServiceData);
            if (bytes is not null && loading && !reconcileSkipLocalUpdate)
            {
                Adopt(bytes, currentCloudFile);
            }

            HandBack(conflict, bytes, remote, method, local);
        }

        /// <summary>
        /// The bytes that stand for the side chosen in a conflict. A side that the game could not read is chosen with nothing that
        /// stands for it: the service gets its own bytes back, and the local file stays, so that the read which follows meets both as
        /// they were. So is, on a save, a local version that holds what the game does not know: the save that follows hands the
        /// service what the game knows.
        /// </summary>
        private byte[]? ChosenBytes(bool loading, bool remote, BackupFile? local) =>
            remote ? currentCloudFile?.GetSerializedData()
            : loading && data.Exists ? GetSerializedData()
            : local is { validData: true } && (loading || local.Unknown.Count == 0) ? local.GetSerializedData()
            : null;

        /// <summary>
        /// Ends a conflict: hands the service the chosen bytes, or its own back where none stand for the choice or its own could not
        /// be kept aside; while the files are only read, leaves the conflict with the service and the chosen bytes in memory.
        /// </summary>
        private void HandBack(SavedGameConflict conflict, byte[]? bytes, bool remote, string method, BackupFile? local)
        {
            if (ReadOnly)
            {
                // The service keeps its conflict, and the open ends without a saved game; the read takes the chosen version instead.
                chosenInMemory = bytes;
                openCall?.Finish(() => EndStep(RequestStatus.Success, found: false));
                return;
            }

            // Nor does anything go over service bytes that could not be kept aside. A local version chosen then is read from memory.
            openCall?.Resume();
            KeepOwed(conflict.ServiceData);
            var saving = !remote && currentReconciliationOperationType == ReconciliationOperationType.Save;
            if (bytes is null || !MayGoOver(conflict.ServiceData, Place.Service) || (saving && !NoteHandedOver(bytes)))
            {
                chosenInMemory = remote ? null : bytes;
                conflict.Resolve(conflict.ServiceMetadata, new SavedGameUpdate(), conflict.ServiceData);
                return;
            }

            var update = remote ? new SavedGameUpdate() : DescribeVersion(local, $"OperableFile.{method}( {filename} ): local file");
            known.HandedBack = bytes;
            known.Offered.Add(Digest(bytes));
            conflict.Resolve(remote ? conflict.ServiceMetadata : conflict.UnmergedMetadata, update, bytes);
        }

        private void Adopt(byte[]? winner, BackupFile? cloud)
        {
            ReplaceLocal(winner);
            (lastCloudFile, lastOnlineState) = (cloud, ReconciliationOnlineState.Online);
        }

        private void GoOffline(byte[] localBytes)
        {
            lastCloudFile ??= new BackupFile(this, localBytes);
            lastOnlineState = ReconciliationOnlineState.Offline;
        }
    }
}
