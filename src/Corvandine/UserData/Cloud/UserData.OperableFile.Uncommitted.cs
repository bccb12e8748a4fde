using System.Security.Cryptography;
using System.Text;

namespace Corvandine.Framework20;

public static partial class UserData
{
    // A save that reached the local file but not the service. The service's copy would win the next launch, which knows nothing of it,
    // so a note beside the file names the local bytes by their digest until the service takes them. Only bytes that this game wrote
    // itself are named, and a note that names other bytes means nothing: a file changed by anything else is judged as it always was.
    public sealed partial class OperableFile
    {
        // Whether the local file, as last read or written, holds bytes that the service has not taken.
        private bool localUncommitted;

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
                var named = current is not null && !current.SequenceEqual(bytes) && Uncommitted(current) ? Digest(current) + "\n" : "";
                var note = Encoding.ASCII.GetBytes(named + Digest(bytes) + "\n");
                Stored.WriteNote(note);
            });
        }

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
        private void ClearNote()
        {
            localUncommitted = false;
            Attempt(nameof(ClearNote), Stored.DeleteNote);
        }

        /// <summary>Whether the note names these bytes, read from the local file.</summary>
        private bool Uncommitted(byte[]? local)
        {
            byte[]? noted = null;
            return local is { Length: > 0 }
                && Attempt(nameof(Uncommitted), () => noted = Stored.ReadNote()).IsSuccess()
                && noted is not null
                && Encoding.ASCII.GetString(noted).Split('\n').Contains(Digest(local));
        }

        private static string Digest(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));
    }
}
