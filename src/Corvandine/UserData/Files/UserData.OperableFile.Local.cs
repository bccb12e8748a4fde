namespace Corvandine.Framework20;

public static partial class UserData
{
    public sealed partial class OperableFile
    {
        // Bytes that had to be kept aside, as the backup or for good, but could not be. No write goes over the last copy that holds
        // them, on the disk or in the service, until they are kept: each write tries again, and so does the next launch when it meets
        // them. While the other place holds them too, one of the two may be written over.
        private readonly List<(byte[] Bytes, Copy Kind)> owed = [];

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

        /// <summary>The roads on which a copy loses, which decide how it is kept (see <see cref="HowKept"/>).</summary>
        private enum Loss
        {
            Unread, // Bytes that the game could not read, or the local file that a save goes over where the record's load could not.
            LocalFile, // The local file, to the version that a load stores in its place.
            ReEncoded, // What the next save or a conflict's choice re-encodes or goes over: the record that loaded, or the service's copy.
            LastBackup, // The backup, which the next one replaces.
            OlderForm, // The service's table, to a local copy that holds more of the file in an older form.
            CommitOfWinner, // The service's copy, to the local version that won a read and is committed over it.
            CommitOfSave, // The service's copy, to a save committed over it.
            ConflictOnLoad, // The service's copy, to the local version that a conflict met by a read chose.
            ConflictOnCheck, // The service's copy, to the local version that a conflict met by a conflict check chose.
            ConflictOnSave, // The service's copy, to a save that a conflict chose.
        }

        /// <summary>How a losing copy is kept: for good, as the backup (owed, or only where it can be made now), or as damaged.</summary>
        private enum Keeping
        {
            ForGood,
            Backup,
            BackupWhereItCan,
            Damaged,
            Strange,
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
            known.LocalUnread = answer.IsFailure();
            return answer;
        }

        private Result SaveLocal(byte[] bytes) => Attempt(nameof(SaveLocal), () =>
        {
            var current = Stored.Read();
            if (known.LocalUnread)
            {
                KeepLoser(Loss.Unread, current);
            }

            known.LocalUnread = false;
            KeepOwed(current);
            if (unnoted is { } pending && !IsWaiting(current))
            {
                NoteUncommitted(pending);
            }

            unnoted = null;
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

        // A save that lost stays in the local file until its copy for good is made: the note there names it, so the next launch keeps
        // it as this one would, where the backup would be taken for an ordinary one and replaced.
        private bool HeldElsewhere(byte[] bytes, Place place) =>
            (place != Place.Service && known.Holds?.SequenceEqual(bytes) == true)
            || (place != Place.Local && Try(nameof(HeldElsewhere), Stored.Read, out var local) && local?.SequenceEqual(bytes) == true)
            || (place != Place.Backup && (place != Place.Local || !owed.Exists(copy => copy.Kind == Copy.Unshared && copy.Bytes.SequenceEqual(bytes)))
                && Try(nameof(HeldElsewhere), () => Stored.Backups().ToList(), out var backups)
                && backups.Exists(backup => backup.SequenceEqual(bytes)));

        /// <summary>Sets aside what the backup holds that the game does not know, as the launch that lost it did or owed.</summary>
        private void ReviewBackups()
        {
            Try(nameof(ReviewBackups), () => Stored.Backups().ToList(), out var backups);
            foreach (var bytes in backups ?? [])
            {
                KeepLoser(Loss.LastBackup, bytes, UnknownIn(bytes));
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

        /// <summary>Stores the winner of a reconciliation, and keeps the local file that lost beside it.</summary>
        private void ReplaceLocal(byte[]? winner)
        {
            LoadForRecord(out var loser);
            if (winner is null || (loser is not null && loser.SequenceEqual(winner)))
            {
                return;
            }

            KeepLoser(Loss.LocalFile, loser, UnknownIn(loser), winner);
            SaveLocal(winner);
        }

        /// <summary>The names in stored bytes that the game does not know, or null where they hold no version of the file.</summary>
        private IReadOnlyList<string>? UnknownIn(byte[]? bytes) =>
            bytes is not null && new BackupFile(this, bytes) is { validData: true } version ? version.Unknown : null;

        /// <summary>Keeps a copy that loses as <see cref="HowKept"/> decides; until a copy is made, the bytes are owed it.</summary>
        private void KeepLoser(Loss loss, byte[]? loser, IReadOnlyList<string>? unknown = null, byte[]? winner = null)
        {
            foreach (var how in loser is { Length: > 0 } ? HowKept(loss, loser, unknown, winner) : [])
            {
                Action keep = how switch
                {
                    Keeping.ForGood => () => Keep(loser!, Copy.Unshared),
                    Keeping.Backup => () => Keep(loser!, Copy.Backup),
                    Keeping.BackupWhereItCan => () => TryKeepAsBackup(loser!),
                    Keeping.Damaged => () => Keep(loser!, Copy.Corrupt),
                    _ => () => KeepIfUnknown(loser!, unknown!),
                };
                keep();
            }
        }

        /// <summary>
        /// The one decision of how a copy that loses is kept, from the road that it loses on, the names in it that the game does not
        /// know (null where it could not be read) and the bytes that go over it. Bytes that could not be read are kept as damaged, and
        /// so are those that hold what the game does not know, which re-encoding drops; a backup, a copy already, is kept only for that,
        /// as the next one replaces it, and a service copy that holds such names was kept so when it lost the read that commits over it.
        /// A sound copy that may hold a save that no other file holds is kept for good; a local save that the note names before the
        /// winner, a later save of this device's, holds nothing that the winner does not.
        /// </summary>
        private Keeping[] HowKept(Loss loss, byte[] loser, IReadOnlyList<string>? unknown, byte[]? winner) => loss switch
        {
            Loss.Unread => [Keeping.Damaged],
            Loss.CommitOfSave => NotMadeFrom(loser, winner!) ? [Keeping.ForGood] : [],
            Loss.LastBackup => unknown is { Count: > 0 } ? [Keeping.Strange] : [],
            Loss.CommitOfWinner when unknown is not { Count: 0 } => [],
            _ when unknown is null => [Keeping.Damaged],
            Loss.LocalFile when Names(ReadNote(), loser) && (winner is null || !MadeAfter(ReadNote(), winner, loser)) =>
                [Keeping.ForGood, Keeping.Backup, Keeping.Strange],
            Loss.LocalFile => [Keeping.Backup, Keeping.Strange],
            _ when unknown.Count > 0 => [Keeping.Strange],
            Loss.OlderForm => [Keeping.Backup],
            Loss.CommitOfWinner => [ServiceCopyKept(loser, winner!)],
            Loss.ConflictOnSave => NotMadeFrom(loser, winner!) ? [Keeping.ForGood] : [],

            // A check leaves the local file as it is, so a service copy that the record in hand was not made from is kept for good. A
            // local file that holds other bytes than those chosen takes the one backup, so the service's copy is kept for good then.
            Loss.ConflictOnCheck when !winner!.SequenceEqual(loser) && !MadeFrom(loser) => [Keeping.ForGood],
            Loss.ConflictOnCheck or Loss.ConflictOnLoad when !winner!.SequenceEqual(loser) => [
                LoadLocal(out var own) == Result.Success && !own!.SequenceEqual(winner) ? Keeping.Damaged : ServiceCopyKept(loser, winner!)],
            _ => [],
        };

        /// <summary>
        /// How the service's copy that a local version goes over is kept: as the backup; but the copy that the local save was made
        /// against, or that the note names as a save of this device's that the local one was made after, holds nothing that the save
        /// does not, so it is owed none, and a full disk does not keep the save from the service;
        /// and a copy that the device only saw is a save that it never made from, kept for good.
        /// </summary>
        private Keeping ServiceCopyKept(byte[] service, byte[] winner) => ReadNote() switch
        {
            var note when MadeAfter(note, winner, service) => Keeping.BackupWhereItCan,
            var note when note?.Shared != Digest(service) => Keeping.Backup,
            { MadeFrom: true } => Keeping.BackupWhereItCan,
            _ => Keeping.ForGood,
        };

        /// <summary>
        /// Whether a service copy that a save goes over is a save that no file here holds: the save was not made from it, nor is it
        /// the record that this launch loaded or a save it made since. Bytes that are owed a copy already, or kept as unreadable or
        /// strange, are kept as that.
        /// </summary>
        private bool NotMadeFrom(byte[] service, byte[] save) =>
            !service.SequenceEqual(save) && Digest(service) != known.MadeFrom && !known.Lineage.Contains(Digest(service))
            && !owed.Exists(copy => copy.Bytes.SequenceEqual(service)) && !HeldAsCorrupt(service);

        /// <summary>Keeps bytes as the backup where it can now, and owes them nothing (see <see cref="ServiceCopyKept"/>).</summary>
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

            Keep(bytes, Copy.Corrupt);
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
