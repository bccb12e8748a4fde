/*
 * Settles which version of a file wins, the local or the service's, and leaves the answer in the
 * running operation's reconciliationResolutionType without loading either as the game's record.
 * The service's files are listed first, then the file is opened, then read, and each step that
 * yields no cloud version has its own outcome. Where two versions meet, or a local one stands
 * alone, HandleReconciliation parks the worker until a decision comes. A conflict met while
 * opening is decided there, and that decision is reused.
 */
namespace Corvandine.Framework20;

public static partial class UserData
{
    // The road of a conflict check through the saved-games service.
    public sealed partial class OperableFile
    {
        private void ExecuteCheckConflict_Platform()
        {
            // Taken before the check runs, because a conflict met on opening changes what is known
            // of the service's copy.
            var judgedAgainst = JudgedAgainst();
            try
            {
                RunConflictCheck();
            }
            finally
            {
                // Runs even when the check throws, since a failed check may still have seen the
                // service's copy.
                Reweigh(judgedAgainst);
            }
        }

        private void RunConflictCheck()
        {
            const string Road = nameof(ExecuteCheckConflict_Platform);
            Report(VerbosityLevel.Hyper, Road);
            if (!HasCloud(owner))
            {
                Report(VerbosityLevel.Warning, Road, "cannot perform conflict check when cloud is not supported");
                throw Failed();
            }

            if (!cloudEnabled)
            {
                Report(
                    VerbosityLevel.Error,
                    Road,
                    "cannot perform conflict check when cloud is not enabled! (Please set FileDefinition.cloudEnabled to true)");
                throw Failed();
            }

            if (Platform.isEditor)
            {
                Log(VerbosityLevel.Info, $"UserData.OperableFile.{Road}: Always resolve conflict check to local in the Editor");
                Running.reconciliationResolutionType = ReconciliationResolutionType.Local;
            }
            else if (!FetchFiles(Road))
            {
                Running.AddResult(Result.FileNotFound);
                CheckLocalAlone(decided: false);
            }
            else if (!OpenFile(Road, ReconciliationOperationType.Load, skipLocalUpdate: true))
            {
                // While the files are only read, a conflict met on opening is decided and left with the service.
                if (ReadOnly && DecidedWhileOpening)
                {
                    // A read-only launch ends such an open without a saved game, so the false
                    // result here is no failure: the decision stands and is reported.
                    Running.reconciliationResolutionType = reconciliationResolutionType;
                    return;
                }

                Report(VerbosityLevel.Error, Road, "Google Play Games not available, cannot perform conflict check, resolve local");
                Running.reconciliationResolutionType = ReconciliationResolutionType.Local;
                throw Failed(Result.CloudUnavailable);
            }
            else if (ReadFile(Road, out _) is { } cloud)
            {
                Running.reconciliationResolutionType = DecidedWhileOpening ? reconciliationResolutionType : CheckAgainst(cloud);
            }
            else
            {
                CheckLocalAlone(DecidedWhileOpening);
            }
        }

        /// <summary>
        /// With no version in memory, the local file stands in as an offline one; if it is
        /// unreadable or has zero bytes, Remote wins unasked.
        /// </summary>
        private ReconciliationResolutionType CheckAgainst(BackupFile cloud) =>
            lastCloudFile is not null ? HandleReconciliation(lastCloudFile, cloud, lastOnlineState)
            : LoadLocal(out var bytes) == Result.Success && bytes is { Length: > 0 }
                ? HandleReconciliation(new BackupFile(this, bytes), cloud, ReconciliationOnlineState.Offline)
                : ReconciliationResolutionType.Remote;

        /// <summary>
        /// Local is the answer unless a question is due: there must be local bytes, no earlier
        /// decision and no CloudUnavailable result.
        /// </summary>
        private void CheckLocalAlone(bool decided)
        {
            Running.reconciliationResolutionType = ReconciliationResolutionType.Local;
            if (LoadFallback(forRecord: false) is not { } bytes || decided || Running.result.Contains(Result.CloudUnavailable))
            {
                return;
            }

            // What a check reports if no decision ever comes.
            Running.reconciliationResolutionType = ReconciliationResolutionType.None;
            var onlineState = lastCloudFile is null ? ReconciliationOnlineState.Offline : lastOnlineState;
            Running.reconciliationResolutionType = HandleReconciliation(lastCloudFile ?? new BackupFile(this, bytes), null, onlineState);
            // Choosing Local accepts that the service has no copy, so its absence stops counting
            // as a failure. With no listener and a null cloud version, AskForDecision picks Local
            // and ends here too.
            if (Running.reconciliationResolutionType == ReconciliationResolutionType.Local)
            {
                Running.RemoveResult(Result.FileNotFound);
            }
        }
    }
}
