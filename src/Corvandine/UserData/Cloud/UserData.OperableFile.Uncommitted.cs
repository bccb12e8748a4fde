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
    public sealed partial class OperableFile
    {
        private const string SharedLine = "shared ";
        private const string NoCopy = "none";

        // Whether this launch has seen what the service holds; until it has, a new note names the copy that the last note named.
        private bool cloudSeen;

        // Whether this launch tried to read the service's copy and could not: the copy that it holds may then be a save that no local
        // file holds, and nothing goes over it until it is seen.
        private bool cloudMissed;

        /// <summary>
        /// What a note says: the service's copy that the saves it names were made against (null when the note, of an earlier form,
        /// names none), and the digests of those saves.
        /// </summary>
        private sealed record Note(string? Shared, IReadOnlyList<string> Saves)
        {
            public static Note Parse(byte[] bytes)
            {
                var lines = Encoding.ASCII.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries);
                var shared = lines.FirstOrDefault(line => line.StartsWith(SharedLine, StringComparison.Ordinal));
                return new(shared?[SharedLine.Length..], [.. lines.Where(line => line != shared)]);
            }

            public byte[] ToBytes() => Encoding.ASCII.GetBytes(string.Concat(Saves.Prepend(SharedLine + Shared).Select(line => line + "\n")));
        }

        /// <summary>
        /// Names the bytes about to be stored in the local file, before they are, so that a crash in between loses nothing; until they
        /// are stored, the note goes on naming the bytes that the file holds, when the service has not taken those either.
        /// </summary>
        private void NoteUncommitted(byte[] bytes)
        {
            if (!cloudEnabled)
            {
                return;
            }

            Attempt(nameof(NoteUncommitted), () =>
            {
                var current = Stored.Read();
                var note = ReadNote();
                string[] saves = current is not null && !current.SequenceEqual(bytes) && Names(note, current)
                    ? [Digest(current), Digest(bytes)]
                    : [Digest(bytes)];
                Stored.WriteNote(new Note(SharedCopy(note, current), saves).ToBytes());
            });
        }

        /// <summary>
        /// The service's copy that a new save is made against: what this launch saw there; else what the last note named; else, with no
        /// note, the local file's bytes, which the service took or gave (or "none"). A note of the earlier form proves nothing, and so
        /// is carried on as "unknown", which matches no copy.
        /// </summary>
        private string SharedCopy(Note? note, byte[]? local) =>
            cloudSeen ? DigestOrNone(cloudHolds)
            : note is not null ? note.Shared ?? "unknown"
            : DigestOrNone(local);

        /// <summary>What the service was seen to hold: read, met in a conflict, handed back, committed or deleted.</summary>
        private void SeeService(byte[]? holds) => (cloudHolds, cloudSeen) = (holds, true);

        /// <summary>The service holds these bytes now; when the local file holds them too, there is nothing left to note.</summary>
        private void Settled(byte[]? held)
        {
            byte[]? local = null;
            if (held is not null && Attempt(nameof(Settled), () => local = Stored.Read()).IsSuccess() && local?.SequenceEqual(held) == true)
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
        /// Whether the local bytes are a save of this device that the service never took, made against the copy that the service still
        /// holds (or against none, while it holds none): then nobody has saved since, and they are the newest.
        /// </summary>
        private bool SavedAgainst(byte[]? local, byte[]? service)
        {
            var note = ReadNote();
            return Names(note, local) && note!.Shared == DigestOrNone(service);
        }

        /// <summary>
        /// Keeps the service's copy that a local version goes over as the backup. The copy that the local save was made against holds
        /// nothing that the save does not, so it is owed no backup, and a full disk does not keep the save from the service.
        /// </summary>
        private void KeepServiceCopy(byte[] service)
        {
            if (ReadNote()?.Shared == Digest(service))
            {
                TryKeepAsBackup(service);
            }
            else
            {
                KeepAsBackup(service);
            }
        }

        /// <summary>Whether the local bytes are a save of this device that the note names, whatever the service holds now.</summary>
        private static bool Names(Note? note, byte[]? local) => local is { Length: > 0 } && note is not null && note.Saves.Contains(Digest(local));

        private Note? ReadNote()
        {
            byte[]? noted = null;
            return Attempt(nameof(ReadNote), () => noted = Stored.ReadNote()).IsSuccess() && noted is not null ? Note.Parse(noted) : null;
        }

        private static string DigestOrNone(byte[]? bytes) => bytes is { Length: > 0 } ? Digest(bytes) : NoCopy;

        private static string Digest(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));
    }
}
