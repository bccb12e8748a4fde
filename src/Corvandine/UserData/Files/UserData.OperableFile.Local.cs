namespace Corvandine.Framework20;

public static partial class UserData
{
    public sealed partial class OperableFile
    {
        // The stored file may hold progress that nobody has seen or copied, so the next write must not go over it.
        private bool localCopyUnsecured;

        private StoredFile Stored => new(FolderOf(owner), filename);

        private byte[]? Read_Default()
        {
            LogPaths();
            var answer = LoadLocal(out var bytes);
            Running.AddResult(answer & ~Result.Success);
            return answer.IsFailure() ? throw Failed() : bytes;
        }

        private void Write_Default(byte[] bytes)
        {
            LogPaths();
            if (SaveLocal(bytes).IsFailure())
            {
                throw Failed();
            }
        }

        private void Delete_Default() => Running.AddResult(DeleteLocal());

        private void ReadMetadata_Default()
        {
            if (Stored.Exists)
            {
                fileDateTime = Stored.LastWriteTimeUtc;
            }
            else
            {
                Running.AddResult(Result.FileNotFound);
            }
        }

        private void LogPaths()
        {
            Log(VerbosityLevel.Hyper, $"[{filename}]: Application Data Path: {Stored.Folder}");
            Log(VerbosityLevel.Info, $"[{filename}]: File Path: {Stored.FullPath}");
        }

        private Result LoadLocal(out byte[]? bytes)
        {
            byte[]? loaded = null;
            var answer = Attempt(nameof(LoadLocal), () => loaded = Stored.Read());
            localCopyUnsecured = answer.IsFailure();
            bytes = loaded;
            return answer.IsSuccess() && bytes is null ? answer | Result.FileNotFound : answer;
        }

        private Result SaveLocal(byte[] bytes) => Attempt(nameof(SaveLocal), () =>
        {
            if (localCopyUnsecured && Stored.Exists)
            {
                Stored.SetAside();
            }

            localCopyUnsecured = false;
            Stored.Write(bytes);
        });

        private Result DeleteLocal()
        {
            if (!Stored.Exists)
            {
                return Result.Success | Result.FileNotFound;
            }

            Stored.Delete();
            return Result.Success;
        }

        /// <summary>Stores the winner of a reconciliation, and keeps the local file that lost beside it.</summary>
        private void ReplaceLocal(byte[]? winner)
        {
            if (ReadOnly)
            {
                return;
            }

            LoadLocal(out var loser);
            if (winner is null || (loser is not null && loser.SequenceEqual(winner)))
            {
                return;
            }

            // A later loser takes the backup's place, so a loser that holds what the game does not know is also kept for good.
            if (loser is not null && new BackupFile(this, loser) is { validData: true } version)
            {
                localCopyUnsecured = Attempt(nameof(ReplaceLocal), () => Stored.KeepAsBackup(loser)).IsFailure();
                KeepIfUnknown(loser, version.Unknown);
            }
            else if (loser is not null)
            {
                KeepAsCorrupt(loser);
            }

            SaveLocal(winner);
        }

        private void KeepAsCorrupt(byte[] bytes)
        {
            if (!ReadOnly)
            {
                localCopyUnsecured |= Attempt(nameof(KeepAsCorrupt), () => Stored.KeepAsCorrupt(bytes)).IsFailure();
            }
        }

        /// <summary>
        /// Sets a version's bytes aside, and says why, when they hold names that the game does not know. Bytes already kept are left
        /// as they are, and not named again.
        /// </summary>
        private void KeepIfUnknown(byte[] bytes, IReadOnlyList<string> unknown)
        {
            if (unknown.Count > 0 && !HeldAsCorrupt(bytes))
            {
                Log(
                    VerbosityLevel.Error,
                    $"[{filename}]: The stored table holds members that this game does not know: {string.Join(", ", unknown)}.");
                KeepAsCorrupt(bytes);
            }
        }

        private bool HeldAsCorrupt(byte[] bytes)
        {
            var held = false;
            return Attempt(nameof(HeldAsCorrupt), () => held = Stored.HoldsCorrupt(bytes)).IsSuccess() && held;
        }

        private Result Attempt(string method, Action access)
        {
            try
            {
                access();
                return Result.Success;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Report(VerbosityLevel.Error, method, error.Message);
                return Result.Failure;
            }
        }
    }
}
