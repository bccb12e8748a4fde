namespace Corvandine.Framework20;

public static partial class UserData
{
    public sealed partial class OperableFile
    {
        // Bytes that had to be kept aside, as the backup or for good, but could not be. No write goes over the last copy that holds
        // them, on the disk or in the service, until they are kept: each write tries again, and so does the next launch when it meets
        // them. While the other place holds them too, one of the two may be written over.
        private readonly List<(byte[] Bytes, Copy Kind)> owed = [];

        // The last load that a read took its record from, or that a winner went over, could not read the local file: it may hold what
        // nobody has seen, so the next save keeps whatever it holds then as a copy, in this operation or a later one (a read fails, the
        // game saves). Loads that only weigh the copies leave this as it is: the record in hand was not made from what they read.
        private bool localUnread;

        // What the service was last seen to hold (see SeeService).
        private byte[]? cloudHolds;

        /// <summary>The places that may hold a version's bytes: the local file, the service, and the local file's backup.</summary>
        private enum Place
        {
            Local,
            Service,
            Backup,
        }

        /// <summary>
        /// The copies that bytes may be owed, in the order they are made: an unreadable or strange version and a save of this device
        /// that lost to a copy it never saw are kept for good, before a backup may go over the one before.
        /// </summary>
        private enum Copy
        {
            Corrupt,
            Unshared,
            Backup,
        }

        private StoredFile Stored => new(FolderOf(owner), filename);

        private byte[]? Read_Default()
        {
            LogPaths();
            var answer = LoadForRecord(out var bytes);
            Running.AddResult(answer & ~Result.Success);
            return answer.IsFailure() ? throw Failed() : bytes;
        }

        private void Write_Default(byte[] bytes)
        {
            LogPaths();
            NoteUncommitted(bytes);
            if (SaveLocal(bytes).IsFailure())
            {
                throw Failed();
            }
        }

        private void Delete_Default()
        {
            var answer = DeleteLocal();
            Running.AddResult(answer.IsFailure() ? throw Failed() : answer);
        }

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

        private Result LoadLocal(out byte[]? bytes) =>
            !Try(nameof(LoadLocal), Stored.Read, out bytes) ? Result.Failure
            : bytes is null ? Result.Success | Result.FileNotFound : Result.Success;

        /// <summary>Loads the local file for a read to take its record from, or for a winner to go over, and notes whether it could.</summary>
        private Result LoadForRecord(out byte[]? bytes)
        {
            var answer = LoadLocal(out bytes);
            localUnread = answer.IsFailure();
            return answer;
        }

        private Result SaveLocal(byte[] bytes) => Attempt(nameof(SaveLocal), () =>
        {
            var current = Stored.Read();
            if (localUnread && current is not null)
            {
                KeepAsCorrupt(current);
            }

            localUnread = false;
            KeepOwed(current);
            if (!MayGoOver(current, Place.Local))
            {
                throw ReadOnly
                    ? new StorageRefusedException(Stored.FullPath)
                    : new IOException($"{Stored.FullPath} holds bytes that could not be kept aside, so they are not written over.");
            }

            Stored.Write(bytes);
        });

        /// <summary>
        /// Whether the place that holds these bytes may be written over: no copy of them is owed, or another place still holds them,
        /// and then they stay owed until that one is written over too. Asks only: <see cref="KeepOwed"/> makes what it can of them first.
        /// </summary>
        private bool MayGoOver(byte[]? current, Place place) =>
            current is null || !owed.Exists(copy => copy.Bytes.SequenceEqual(current)) || HeldElsewhere(current, place);

        /// <summary>
        /// Makes each copy that these bytes are owed, where it can, and forgets those kept already: any copy stands for a backup, but a
        /// backup is replaced by the next, so only one kept for good stands for one of those. A backup goes over the one before only
        /// when that may go.
        /// </summary>
        private void KeepOwed(byte[]? bytes)
        {
            foreach (var copy in owed.Where(copy => bytes is not null && copy.Bytes.SequenceEqual(bytes)).OrderBy(copy => copy.Kind).ToList())
            {
                Try(nameof(KeepOwed), () => copy.Kind switch
                {
                    Copy.Backup => Stored.Keeps(copy.Bytes),
                    Copy.Unshared => Stored.HoldsUnshared(copy.Bytes),
                    _ => Stored.HoldsCorrupt(copy.Bytes) || Stored.HoldsUnshared(copy.Bytes),
                }, out var kept);
                if (kept || Attempt(nameof(KeepOwed), () => Make(copy)).IsSuccess())
                {
                    owed.Remove(copy);
                }
            }
        }

        private void Make((byte[] Bytes, Copy Kind) copy)
        {
            switch (copy.Kind)
            {
                case Copy.Corrupt:
                    Stored.KeepAsCorrupt(copy.Bytes);
                    break;
                case Copy.Unshared when Stored.KeepAsUnshared(copy.Bytes) is { } path:
                    Log(VerbosityLevel.Warning, $"[{filename}]: A save that lost to a copy it was not made from is kept as {Path.GetFileName(path)}.");
                    break;
                case Copy.Backup when !Stored.Backups().All(backup => MayGoOverBackup(backup)):
                    throw new IOException($"The backup of {Stored.FullPath} holds bytes that could not be kept aside, so it is not written over.");
                case Copy.Backup:
                    Stored.KeepAsBackup(copy.Bytes);
                    break;
            }
        }

        private bool MayGoOverBackup(byte[] backup)
        {
            KeepOwed(backup);
            return MayGoOver(backup, Place.Backup);
        }

        private bool HeldElsewhere(byte[] bytes, Place place) =>
            (place != Place.Service && cloudHolds?.SequenceEqual(bytes) == true)
            || (place != Place.Local && Try(nameof(HeldElsewhere), Stored.Read, out var local) && local?.SequenceEqual(bytes) == true)
            || (place != Place.Backup && Try(nameof(HeldElsewhere), () => Stored.Backups().ToList(), out var backups)
                && backups.Exists(backup => backup.SequenceEqual(bytes)));

        /// <summary>
        /// Sets aside, as at the launch that lost it, what the backup holds that the game does not know: a backup is replaced by the
        /// next, so nothing may go over it until those bytes are kept for good.
        /// </summary>
        private void ReviewBackups()
        {
            Try(nameof(ReviewBackups), () => Stored.Backups().ToList(), out var backups);
            foreach (var bytes in backups ?? [])
            {
                KeepIfUnknown(bytes, new BackupFile(this, bytes).Unknown);
            }
        }

        private Result DeleteLocal()
        {
            var found = true;
            var answer = Attempt(nameof(DeleteLocal), () =>
            {
                if (found = Stored.Exists)
                {
                    Stored.Delete();
                }

                ClearNote();
            });
            return answer.IsSuccess() && !found ? answer | Result.FileNotFound : answer;
        }

        /// <summary>
        /// Stores the winner of a reconciliation, and keeps the local file that lost beside it: as the backup, and for good when it is a
        /// save of this device that the service never took.
        /// </summary>
        private void ReplaceLocal(byte[]? winner)
        {
            LoadForRecord(out var loser);
            if (winner is null || (loser is not null && loser.SequenceEqual(winner)))
            {
                return;
            }

            // A later loser takes the backup's place, so a loser that holds what the game does not know is also kept for good.
            if (loser is not null && new BackupFile(this, loser) is { validData: true } version)
            {
                if (Names(ReadNote(), loser))
                {
                    Keep(loser, Copy.Unshared);
                }

                KeepAsBackup(loser);
                KeepIfUnknown(loser, version.Unknown);
            }
            else if (loser is not null)
            {
                KeepAsCorrupt(loser);
            }

            SaveLocal(winner);
        }

        /// <summary>Keeps bytes as the one backup; until that succeeds, they are owed it, wherever they lie.</summary>
        private void KeepAsBackup(byte[] bytes) => Keep(bytes, Copy.Backup);

        /// <summary>Keeps bytes for good as unreadable, or strange; until that succeeds, they are owed it, wherever they lie.</summary>
        private void KeepAsCorrupt(byte[] bytes) => Keep(bytes, Copy.Corrupt);

        /// <summary>Keeps bytes as the backup where it can now, and owes them nothing (see <see cref="KeepServiceCopy"/>).</summary>
        private void TryKeepAsBackup(byte[] bytes)
        {
            if (Attempt(nameof(TryKeepAsBackup), () => Make((bytes, Copy.Backup))).IsFailure())
            {
                Report(VerbosityLevel.Info, nameof(TryKeepAsBackup), "The service's copy that the save was made from is not kept aside.");
            }
        }

        private void Keep(byte[] bytes, Copy kind)
        {
            if (!owed.Exists(copy => copy.Kind == kind && copy.Bytes.SequenceEqual(bytes)))
            {
                owed.Add((bytes, kind));
            }

            KeepOwed(bytes);
        }

        /// <summary>
        /// Sets a version's bytes aside, and says why, when they hold names that the game does not know. Bytes already kept are left
        /// as they are, and not named again.
        /// </summary>
        private void KeepIfUnknown(byte[] bytes, IReadOnlyList<string> unknown)
        {
            if (unknown.Count == 0 || HeldAsCorrupt(bytes))
            {
                return;
            }

            if (!owed.Exists(copy => copy.Bytes.SequenceEqual(bytes)))
            {
                Log(
                    VerbosityLevel.Error,
                    $"[{filename}]: The stored table holds members that this game does not know: {string.Join(", ", unknown)}.");
            }

            KeepAsCorrupt(bytes);
        }

        private bool HeldAsCorrupt(byte[] bytes) => Try(nameof(HeldAsCorrupt), () => Stored.HoldsCorrupt(bytes), out var held) && held;

        /// <summary>Reads through <see cref="Attempt"/>: whether the read went well, and what it gave; the default when it did not.</summary>
        private bool Try<T>(string method, Func<T> read, out T value)
        {
            T got = default!;
            var done = Attempt(method, () => got = read()).IsSuccess();
            value = got;
            return done;
        }

        private Result Attempt(string method, Action access)
        {
            try
            {
                access();
                return Result.Success;
            }
            catch (StorageRefusedException refusal)
            {
                Report(VerbosityLevel.Info, method, refusal.Message);
                return Result.Failure;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Report(VerbosityLevel.Error, method, error.Message);
                return Result.Failure;
            }
        }
    }
}
