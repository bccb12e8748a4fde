namespace Corvandine.Framework20;

public static partial class UserData
{
    public sealed partial class OperableFile
    {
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
    }
}
