namespace Corvandine.Framework20;

public static partial class UserData
{
    public sealed partial class OperableFile
    {
        private bool TakesCloudRoad => !Platform.isEditor && cloudEnabled && HasCloud(owner);

        private bool DecidedWhileOpening => reconciliationResolutionType != ReconciliationResolutionType.None;

        /// <summary>The stored bytes to decode, or null when there are none anywhere.</summary>
        private byte[]? Read_Platform()
        {
            const string Road = nameof(Read_Platform);
            Report(VerbosityLevel.Hyper, Road);
            if (!TakesCloudRoad)
            {
                return Read_Default();
            }

            if (!FetchFiles(Road))
            {
                Running.AddResult(Result.FileNotFound);
                return ReadLocalInstead(decided: false);
            }

            if (!OpenFile(Road, ReconciliationOperationType.Load))
            {
                Report(VerbosityLevel.Info, Road, "Could not open Google Play Games file, loading local data");
                Running.AddResult(Result.CloudUnavailable);
                return ReadLocalInstead(decided: true);
            }

            if (ReadFile(Road, out var cloudBytes) is { } cloud)
            {
                return DecidedWhileOpening ? cloudBytes : ChooseVersion(cloud, cloudBytes);
            }

            var local = ReadLocalInstead(DecidedWhileOpening);
            if (local is not null && cloudBytes is not null)
            {
                KeepUnreadable(cloudBytes);
            }

            return local ?? cloudBytes;
        }

        private byte[]? ChooseVersion(BackupFile cloud, byte[]? cloudBytes)
        {
            if (lastCloudFile is null && LoadLocal(out var local) == Result.Success && local is { Length: > 0 })
            {
                GoOffline(local);
            }

            var localWins = lastCloudFile is not null
                && HandleReconciliation(lastCloudFile, cloud, lastOnlineState) == ReconciliationResolutionType.Local;
            var winner = localWins ? BytesInMemoryOr(lastCloudFile) : cloudBytes;
            Adopt(winner, cloud);
            return winner;
        }

        private byte[]? ReadLocalInstead(bool decided)
        {
            if (LoadFallback() is not { } bytes)
            {
                return null;
            }

            if (Running.result.Contains(Result.CloudUnavailable))
            {
                GoOffline(bytes);
            }
            else if (!decided)
            {
                if (lastCloudFile is null)
                {
                    GoOffline(bytes);
                }

                if (HandleReconciliation(lastCloudFile!, null, lastOnlineState) == ReconciliationResolutionType.Local)
                {
                    Running.RemoveResult(Result.FileNotFound);
                    GoOffline(bytes);
                }
                else
                {
                    DeleteLocal();
                    lastCloudFile = null;
                }
            }

            return bytes;
        }

        /// <summary>
        /// Loads the local file when the cloud gave no version. An unreachable cloud is then no failure, and no proof of absence.
        /// </summary>
        private byte[]? LoadFallback()
        {
            var answer = LoadLocal(out var bytes);
            if (answer.IsFailure())
            {
                throw Failed();
            }

            if (Running.result.Contains(Result.CloudUnavailable))
            {
                Running.RemoveResult(Result.FileNotFound | Result.Failure);
            }

            Running.AddResult(answer);
            return bytes;
        }

        private void ExecuteCheckConflict_Platform()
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

        private ReconciliationResolutionType CheckAgainst(BackupFile cloud)
        {
            if (lastCloudFile is not null)
            {
                return HandleReconciliation(lastCloudFile, cloud, lastOnlineState);
            }

            return LoadLocal(out var bytes) == Result.Success && bytes is { Length: > 0 }
                ? HandleReconciliation(new BackupFile(this, bytes), cloud, ReconciliationOnlineState.Offline)
                : ReconciliationResolutionType.Remote;
        }

        private void CheckLocalAlone(bool decided)
        {
            Running.reconciliationResolutionType = ReconciliationResolutionType.Local;
            if (LoadFallback() is not { } bytes || decided || Running.result.Contains(Result.CloudUnavailable))
            {
                return;
            }

            // What a check reports if no decision ever comes.
            Running.reconciliationResolutionType = ReconciliationResolutionType.None;
            var onlineState = lastCloudFile is null ? ReconciliationOnlineState.Offline : lastOnlineState;
            Running.reconciliationResolutionType = HandleReconciliation(lastCloudFile ?? new BackupFile(this, bytes), null, onlineState);
            if (Running.reconciliationResolutionType == ReconciliationResolutionType.Local)
            {
                Running.RemoveResult(Result.FileNotFound);
            }
        }

        private void ExecuteWrite_Platform(byte[] bytes)
        {
            const string Road = nameof(ExecuteWrite_Platform);
            Report(VerbosityLevel.Hyper, Road);
            if (!TakesCloudRoad)
            {
                Write_Default(bytes);
                return;
            }

            // The cloud copy is worth making even when the disk refuses.
            var saved = SaveLocal(bytes);
            Running.AddResult(saved);
            if (saved.IsSuccess())
            {
                GoOffline(bytes);
            }

            if (OpenToChange(Road, "save"))
            {
                var committed = RunStep(() => Platform_OnUpdate_CommitFile(bytes), Road, "Begin commit, hook up event");
                Report(VerbosityLevel.Hyper, Road, $"commit finished, success [{committed}]");
                lastCloudFile = committed ? new BackupFile(this, bytes) : throw Failed();
                lastOnlineState = ReconciliationOnlineState.Online;
            }

            if (saved.IsFailure())
            {
                throw Failed();
            }
        }

        private void ExecuteDelete_Platform()
        {
            const string Listing = "Delete_Platform";
            const string Road = nameof(ExecuteDelete_Platform);
            Report(VerbosityLevel.Hyper, Listing);
            Delete_Default();
            if (!TakesCloudRoad)
            {
                return;
            }

            if (!FetchFiles(Listing))
            {
                Report(VerbosityLevel.Hyper, Listing, "Did not fetch file, so already deleted");
            }
            else if (OpenToChange(Road, "delete"))
            {
                var deleted = RunStep(Platform_OnUpdate_DeleteFile, Road, "Begin read, hook up event");
                Report(VerbosityLevel.Hyper, Road, $"delete finished, success [{deleted}]");
                lastCloudFile = deleted ? null : throw Failed();
            }
        }

        /// <summary>False when a conflict went the service's way, so that its version must stand.</summary>
        private bool OpenToChange(string road, string change)
        {
            if (!OpenFile(road, ReconciliationOperationType.Save))
            {
                throw Failed();
            }

            if (reconciliationResolutionType != ReconciliationResolutionType.Remote)
            {
                return true;
            }

            Report(VerbosityLevel.Info, road, $"Reconciled with remote data from Google Play Games, skipping {change}");
            return false;
        }

        private void ReadMetadata_Platform()
        {
            Report(VerbosityLevel.Hyper, nameof(ReadMetadata_Platform));
            if (TakesCloudRoad)
            {
                Report(VerbosityLevel.Error, nameof(ReadMetadata_Platform), "Cloud save metadata not available");
                throw Failed();
            }

            ReadMetadata_Default();
        }
    }
}
