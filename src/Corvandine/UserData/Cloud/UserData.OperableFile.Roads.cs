namespace Corvandine.Framework20;

public static partial class UserData
{
    public sealed partial class OperableFile
    {
        private bool TakesCloudRoad => !Platform.isEditor && cloudEnabled && HasCloud(owner);

        private bool DecidedWhileOpening => reconciliationResolutionType != ReconciliationResolutionType.None;

        /// <summary>The stored bytes to decode: null when there are none anywhere.</summary>
        private byte[]? Read_Platform()
        {
            const string Road = nameof(Read_Platform);
            Report(VerbosityLevel.Hyper, Road);
            if (!TakesCloudRoad)
            {
                return Read_Default();
            }

            // Whatever the read sees of the service sets it straight; until it sees something, the service's copy stays unseen.
            known.Missed = true;
            if (!FetchFiles(Road))
            {
                Running.AddResult(Result.FileNotFound);
                return ReadLocalInstead(decided: false);
            }

            if (!OpenFile(Road, ReconciliationOperationType.Load))
            {
                // With no readable version chosen, the read goes on as if the service had none to offer.
                if (ReadOnly && DecidedWhileOpening)
                {
                    return chosenInMemory ?? ReadLocalInstead(decided: true);
                }

                Report(VerbosityLevel.Info, Road, "Could not open Google Play Games file, loading local data");
                Running.AddResult(Result.CloudUnavailable);
                return ReadLocalInstead(decided: true);
            }

            if (ReadFile(Road, out var cloudBytes) is { } cloud)
            {
                if (!DecidedWhileOpening)
                {
                    return ChooseVersion(cloud, cloudBytes);
                }

                // A local copy that won while it holds the file only in an older form is read as it is.
                Settled(cloudBytes);
                var localWon = reconciliationResolutionType == ReconciliationResolutionType.Local;
                return chosenInMemory ?? (localWon && LoadForRecord(out var own).IsSuccess() && IsOlderForm(own) ? own : cloudBytes);
            }

            // Cloud bytes that hold the file only in an older form win over a local copy that holds less of it, for the reader of
            // that form, and take the local file's place where they may; otherwise they are set aside.
            var local = ReadLocalInstead(DecidedWhileOpening);
            if (cloudBytes is null)
            {
                return local;
            }

            if (local is null)
            {
                // A device without a copy of its own takes the cloud's bytes as they are, even those it cannot read, so that what
                // reads the stored file in an older form finds them there.
                SaveLocal(cloudBytes);
                return cloudBytes;
            }

            if (OlderFormRanks(local, cloudBytes) == ReconciliationResolutionType.Remote)
            {
                ReplaceLocal(cloudBytes);
                return cloudBytes;
            }

            KeepLoser(Loss.Unread, cloudBytes);
            return local;
        }

        /// <summary>Whether stored bytes hold no table of the file, as bytes of an older form do.</summary>
        private bool IsOlderForm(byte[]? bytes) => bytes is { Length: > 0 } && !new BackupFile(this, bytes).validData;

        private byte[]? ChooseVersion(BackupFile cloud, byte[]? cloudBytes)
        {
            // A device without a copy of its own takes the cloud's at once, so that it has one whatever is decided next.
            var answer = LoadForRecord(out var local);
            if (!answer.IsFailure() && local is not { Length: > 0 })
            {
                SaveLocal(cloudBytes!);
            }
            else if (!answer.IsFailure() && lastCloudFile is null)
            {
                GoOffline(local!);
            }

            // A local copy in an older form that holds more than the cloud's table stays, for the game to convert as it reads it; the
            // cloud's table, which the conversion's commit goes over, is kept as a local table that loses would be.
            if (OlderFormRanks(local, cloudBytes) == ReconciliationResolutionType.Local)
            {
                KeepLoser(Loss.OlderForm, cloudBytes, cloud.Unknown);

                (lastCloudFile, lastOnlineState) = (cloud, ReconciliationOnlineState.Online);
                return local;
            }

            var localWins = lastCloudFile is not null
                && HandleReconciliation(lastCloudFile, cloud, lastOnlineState) == ReconciliationResolutionType.Local;
            var winner = !localWins ? cloudBytes : data.Exists ? GetSerializedData() : lastCloudFile?.GetSerializedData();

            // The next commit goes over a cloud version that loses, so one that holds what the game does not know goes aside first.
            if (localWins)
            {
                KeepLoser(Loss.ReEncoded, cloudBytes, cloud.Unknown);
            }

            // A note that outlived its commit names bytes that the service holds: whichever side wins, it is settled then.
            Adopt(winner, cloud);
            if (!localWins || winner is null || cloudBytes is null || winner.SequenceEqual(cloudBytes))
            {
                Settled(winner);
            }
            else
            {
                CommitWinner(winner, cloud, cloudBytes);
            }

            return winner;
        }

        /// <summary>
        /// Hands the service the local version that won over its own, which is kept as a local version that loses is. The read goes on
        /// whatever the service answers: the local file holds the winner, and the next write tries again.
        /// </summary>
        private void CommitWinner(byte[] winner, BackupFile cloud, byte[] cloudBytes)
        {
            if (ReadOnly)
            {
                return;
            }

            if (CommitOver(Loss.CommitOfWinner, cloudBytes, cloud.Unknown, winner, nameof(Read_Platform)))
            {
                lastCloudFile = new BackupFile(this, winner);
                known.See(winner);
                Settled(winner);
            }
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
        /// A conflict check only weighs the file, and so notes nothing of whether it could be read.
        /// </summary>
        private byte[]? LoadFallback(bool forRecord = true)
        {
            byte[]? bytes;
            var answer = forRecord ? LoadForRecord(out bytes) : LoadLocal(out bytes);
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
