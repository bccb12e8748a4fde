using System.Security.Cryptography;
using System.Text;

namespace Corvandine.Framework20;

public static partial class UserData
{
    // A save that reached the local file but not the service. The service's copy would win the next launch, which knows nothing of it,
    // so a note beside the file names the local bytes by their digest until the service takes them, and names the service's copy that
    // the save was made against: the one this device last saw there, or "none". The save wins only while the service still holds that
    // copy; once it holds another (another device's save, or this one's that landed before the note went), the save is no longer the
    // newest that anyone knows of. Only bytes that this game wrote itself are named, and a note that names other bytes means nothing.
    // The copy is named on a "shared" line when the saves were made from it, and on a "seen" line when the device saw it but made them
    // from an older record of its own (the service could not be read): going over it then loses a save, so it is kept for good first.
    // A note with no saves only remembers what the device saw, where the local file could not take it.
    public sealed partial class OperableFile
    {
        private const string SharedLine = "shared ";
        private const string SeenLine = "seen ";
        private const string NoCopy = "none";
        private const int KeptAncestors = 64;

        // The save that the note could not name while the file waited for a copy of the save that lost: the file takes it only once
        // that copy is made, and the note names it first.
        private byte[]? unnoted;

        // Made with the file when the launch mounts it; the roads read and change what the launch knows only here.
        private readonly Knowledge known = new();

        /// <summary>What a launch knows of the service's copy of a file, and of how the record that the game holds stands to it.</summary>
        private sealed class Knowledge
        {
            // Whether this launch has seen what the service holds; until it has, a new note names the copy that the last note named.
            public bool Seen { get; private set; }

            // What the service was last seen to hold: read, met in a conflict, handed back, committed or deleted.
            public byte[]? Holds { get; private set; }

            // Whether this launch tried to read the service's copy and could not: the copy that it holds may then be a save that no
            // local file holds, and nothing goes over it until it is seen.
            public bool Missed { get; set; }

            // Whether the record that the game holds was made from the copy that this device last saw in the service.
            public bool FromSeen { get; set; }

            // The digest of the service's copy that the save in hand was made from, as its note names it; null when that is unknown.
            public string? MadeFrom { get; set; }

            // The digests of the record that this launch loaded and of the saves it made since: the save in hand was made from each.
            public HashSet<string> Lineage { get; } = [];

            // The digests of the saves that this launch was the first to name in the note, and of the bytes that it handed the
            // service (committed, or resolved a conflict with): a save of the first kind and not the second is in no service.
            public HashSet<string> Named { get; } = [];

            public HashSet<string> Offered { get; } = [];

            // The bytes that a conflict was resolved with: the service holds them once the open ends well, and its own until then.
            public byte[]? HandedBack { get; set; }

            // Whether the last listing was answered: one that failed or went unanswered says nothing of what the service holds.
            public bool ListingAnswered { get; set; }

            // The last load that a read took its record from, or that a winner went over, could not read the local file: it may hold
            // what nobody has seen, so the next save keeps whatever it holds then as a copy, in this operation or a later one (a read
            // fails, the game saves). Loads that only weigh the copies leave this as it is: the record was not made from what they read.
            public bool LocalUnread { get; set; }

            /// <summary>The digest of the copy that the service was seen to hold, or null while it is unseen.</summary>
            public string? SeenCopy => Seen ? DigestOrNone(Holds) : null;

            public void See(byte[]? holds) => (Holds, Seen) = (holds, true);
        }

        /// <summary>
        /// What a note says: the service's copy that the saves it names were made against (null when the note, of an earlier form,
        /// names none), whether they were made from it, and the digests of those saves.
        /// </summary>
        private sealed record Note(string? Shared, bool MadeFrom, IReadOnlyList<string> Saves)
        {
            public static Note Parse(byte[] bytes)
            {
                var lines = Encoding.ASCII.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries);
                var shared = lines.FirstOrDefault(line => line.StartsWith(SharedLine, StringComparison.Ordinal));
                var seen = lines.FirstOrDefault(line => line.StartsWith(SeenLine, StringComparison.Ordinal));
                var copy = shared?[SharedLine.Length..] ?? seen?[SeenLine.Length..];
                return new(copy, shared is not null, [.. lines.Where(line => line != shared && line != seen)]);
            }

            public byte[] ToBytes() =>
                Encoding.ASCII.GetBytes(string.Concat(Saves.Prepend((MadeFrom ? SharedLine : SeenLine) + Shared).Select(line => line + "\n")));
        }

        /// <summary>
        /// Names the bytes about to be stored in the local file, before they are, so that a crash in between loses nothing; until they
        /// are stored, the note goes on naming the bytes that the file holds, when the service has not taken those either.
        /// </summary>
        private void NoteUncommitted(byte[] bytes)
        {
            unnoted = null;
            if (!cloudEnabled)
            {
                return;
            }

            known.Lineage.Add(Digest(bytes));
            known.MadeFrom = known.FromSeen ? known.SeenCopy : null;
            Attempt(nameof(NoteUncommitted), () =>
            {
                var current = Stored.Read();
                KeepOwed(current);
                if (IsWaiting(current))
                {
                    unnoted = bytes;
                    return;
                }

                var note = ReadNote();
                var shared = SharedCopy(note, current);
                known.MadeFrom = known.FromSeen ? shared : null;

                // The file's save stays named while it was made against the same copy, or where this launch loaded or made it: the new
                // save is made from it then. One made against a copy that the service no longer holds, and that this launch did not
                // take, has lost already, and naming it beside the new copy would let it win. While the copy made against stays the
                // same, the saves named before the file's stay named too, as its ancestors, up to a bound: the service may hold one of
                // them, which landed before the note could learn of it, and the new save is then made after that copy.
                // Saves named after the file's, which the file never took, stay named while the record in hand descends from them: the
                // launch that made them held them, and the service may have taken one. A save of the bytes that the note names last adds
                // nothing.
                if (note?.Saves.Contains(Digest(bytes)) != true)
                {
                    known.Named.Add(Digest(bytes));
                }

                var kept = current is not null && Names(note, current) && (note!.Shared == shared || known.Lineage.Contains(Digest(current)));
                var named = kept ? Ancestors(note!, shared, Digest(current!)) : [];
                string[] saves = named.Count > 0 && named[^1] == Digest(bytes) ? [.. named] : [.. named, Digest(bytes)];
                Stored.WriteNote(new Note(shared, known.FromSeen, saves).ToBytes());
            });
        }

        /// <summary>
        /// After a read, whether the record that it gave the game was made from the copy this device last saw: it is that copy, or a
        /// save named as made from it; with nothing seen and no note, the local file is in step with the service.
        /// </summary>
        private void Loaded(byte[]? record)
        {
            // The record that loaded is what the next save is made from: a backup that it was owed when another copy won, before the
            // read fell back to it, is owed no more.
            owed.RemoveAll(copy => copy.Kind == Copy.Backup && record is not null && copy.Bytes.SequenceEqual(record));
            known.Lineage.Clear();
            known.Lineage.Add(DigestOrNone(record));
            if (!cloudEnabled)
            {
                return;
            }

            var note = ReadNote();
            var seen = known.SeenCopy ?? note?.Shared;
            known.FromSeen = (!known.Seen && note is null) || (seen is not null
                && (DigestOrNone(record) == seen || (Names(note, record) && note!.MadeFrom && note.Shared == seen)));

            // The device saw a copy that its local file could not take: the note remembers it, so that the next save is judged
            // against it, and names no local save that lost to it.
            if (TakesCloudRoad && known.Seen && !ReadOnly && Try(nameof(Loaded), Stored.Read, out var local)
                && DigestOrNone(local) != seen && (record is null || local is null || !record.SequenceEqual(local)))
            {
                Remember(known.Holds, seenOnly: true);
            }
        }

        /// <summary>The service's copy that the record in hand is judged against: the one seen there, or else the one the note names.</summary>
        private string? JudgedAgainst() => known.SeenCopy ?? ReadNote()?.Shared;

        /// <summary>
        /// After a road that saw the service but gave the game nothing of it (a conflict check, a read that failed, a change that a
        /// conflict decided for the service's version): where the service holds another copy than the record in hand was judged
        /// against, the record was made from that copy only when it descends from it, or is that copy, as when the road handed it over.
        /// </summary>
        private void Reweigh(string? judgedAgainst)
        {
            if (known.SeenCopy is { } seen && seen != judgedAgainst)
            {
                known.FromSeen = known.Lineage.Contains(seen)
                    || (known.Holds is not null && data.Exists && GetSerializedData()?.SequenceEqual(known.Holds) == true);
            }
        }

        /// <summary>A commit landed: the note goes, or, where the local file does not hold the bytes, remembers what the service does.</summary>
        private void Committed(byte[] bytes, bool localHolds)
        {
            (known.FromSeen, known.MadeFrom) = (true, null);
            if (localHolds)
            {
                ClearNote();
            }
            else
            {
                Remember(bytes, seenOnly: false);
            }
        }

        /// <summary>
        /// Before a save's commit, where the open showed that the service holds another copy than the note names (one met in a
        /// conflict, or handed back there): the note names that copy, as made from when the save was made from it.
        /// </summary>
        private void Rejudge()
        {
            if (known.SeenCopy is not { } held || ReadNote() is not { } note || note.Shared == held || LocalIsWaiting())
            {
                return;
            }

            Attempt(nameof(Rejudge), () => Stored.WriteNote(new Note(held, known.Lineage.Contains(held), note.Saves).ToBytes()));
        }

        /// <summary>
        /// The saves that the note names, oldest first, that a new save keeps naming: the file's, at the last place that the note names
        /// its bytes (the game may have saved them before), with those before it, and those after it that the record in hand descends
        /// from (a later launch took the file's save, and not them). Where they were made against another copy, only those that the
        /// record in hand descends from stay. A save that this launch named and never handed the service
        /// is in no service, and needs no naming once the file holds another. Those before the file's and those after it are each cut
        /// to as many as the note keeps, so that it stays small while the service or the file takes no save.
        /// </summary>
        private List<string> Ancestors(Note note, string shared, string file)
        {
            var saves = note.Saves.Where(save => save == file
                || ((note.Shared == shared || known.Lineage.Contains(save)) && (!known.Named.Contains(save) || known.Offered.Contains(save)))).ToList();
            var at = saves.LastIndexOf(file);
            return [.. saves.Take(at).TakeLast(KeptAncestors), file, .. saves.Skip(at + 1).Where(known.Lineage.Contains).TakeLast(KeptAncestors)];
        }

        /// <summary>
        /// Before a save's conflict hands the service the copy that the save in hand was made from, the note names that copy ahead of
        /// the saves made from it: where the game ends before the note can say what the service took, the next launch still finds the
        /// service holding a copy that the local save was made after, and the save wins over it. Where the service never takes it, the
        /// note's shared copy still stands for the saves.
        /// </summary>
        private bool NoteHandedOver(byte[] bytes)
        {
            if (!known.Lineage.Contains(Digest(bytes)) || ReadNote() is not { } note || note.Saves.Contains(Digest(bytes)) || LocalIsWaiting())
            {
                return true;
            }

            return Attempt(nameof(NoteHandedOver), () => Stored.WriteNote((note with { Saves = [Digest(bytes), .. note.Saves] }).ToBytes())).IsSuccess();
        }

        /// <summary>
        /// Notes the copy that the service holds, and no save but, where the launch only saw it, one made from it; where that cannot
        /// be written, a note that names others goes.
        /// </summary>
        private void Remember(byte[]? service, bool seenOnly)
        {
            // A local save that lost and is still owed its copy stays named, so that the next launch keeps it as that launch would.
            if (!Try(nameof(Remember), Stored.Read, out var local) || IsWaiting(local))
            {
                return;
            }

            // The service may hold a save that the note names, one that landed before the note went, and the local file a later one
            // made from it: that stays named as made from the service's copy, so that what is saved from it may go over that copy.
            // A copy that this launch committed is its newest save, whatever the note named before. Where the game saved the service's
            // bytes more than once, the local file's save is later only when it follows the last of those.
            var saves = ReadNote()?.Saves ?? [];
            var after = !seenOnly || local is null || service is not { Length: > 0 } ? -1 : saves.ToList().LastIndexOf(Digest(service));
            string[] later = after >= 0 && saves.Skip(after + 1).Contains(Digest(local!)) ? [Digest(local!)] : [];
            if (Attempt(nameof(Remember), () => Stored.WriteNote(new Note(DigestOrNone(service), true, later).ToBytes())).IsFailure())
            {
                ClearNote();
            }
        }

        /// <summary>
        /// The service's copy that a new save is made against: what this launch saw there; else what the last note named; else, with no
        /// note, the local file's bytes, which the service took or gave (or "none"). A note of the earlier form proves nothing, and so
        /// is carried on as "unknown", which matches no copy.
        /// </summary>
        private string SharedCopy(Note? note, byte[]? local) =>
            known.SeenCopy ?? (note is not null ? note.Shared ?? "unknown" : DigestOrNone(local));

        /// <summary>The service holds these bytes now; when the local file holds them too, there is nothing left to note.</summary>
        private void Settled(byte[]? held)
        {
            if (held is not null && Try(nameof(Settled), Stored.Read, out var local) && local?.SequenceEqual(held) == true)
            {
                ClearNote();
            }
        }

        /// <summary>
        /// Forgets the note: the service took the last save, or the file is gone. Where the local file still holds an older save, the
        /// service's copy is the newer, and wins the next launch as it would with nothing known.
        /// </summary>
        private void ClearNote() => Attempt(nameof(ClearNote), Stored.DeleteNote);

        /// <summary>
        /// Whether the local file holds a save that lost and is still owed its copy for good: the file, and the note that names it as
        /// made against the copy it lost to, stay as they are until the copy is made, so that the next launch keeps it as this one would.
        /// </summary>
        private bool IsWaiting(byte[]? local) =>
            local is not null && owed.Exists(copy => copy.Kind == Copy.Unshared && copy.Bytes.SequenceEqual(local));

        private bool LocalIsWaiting() =>
            owed.Exists(copy => copy.Kind == Copy.Unshared) && Try(nameof(LocalIsWaiting), Stored.Read, out var local) && IsWaiting(local);

        /// <summary>Whether the record in hand, or the saves that the note names, were made from this copy of the service's.</summary>
        private bool MadeFrom(byte[] service) =>
            known.Lineage.Contains(Digest(service)) || (ReadNote() is { MadeFrom: true } note && note.Shared == Digest(service));

        /// <summary>Whether the local bytes are a save of this device that the note names, whatever the service holds now.</summary>
        private static bool Names(Note? note, byte[]? local) => local is { Length: > 0 } && note is not null && note.Saves.Contains(Digest(local));

        private Note? ReadNote() => Try(nameof(ReadNote), Stored.ReadNote, out var noted) && noted is not null ? Note.Parse(noted) : null;

        private static string DigestOrNone(byte[]? bytes) => bytes is { Length: > 0 } ? Digest(bytes) : NoCopy;

        private static string Digest(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));
    }
}
