namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>How one file is stored. Definitions are equal when they name the same file.</summary>
    public sealed partial record FileDefinition(
        string? fileName = null,
        bool cloudEnabled = false,
        bool useEncryption = false,
        bool prettyPrint = false,
        bool useBinarySerialization = false,
        FileDefinition.EncryptionDefinition? encryptionDefinition = null,
        FileDefinition.SwitchDefinition? switchDefinition = null,
        FileDefinition.PS4Definition? ps4Definition = null,
        FileDefinition.iCloudDefinition? icloudDefinition = null,
        FileDefinition.AndroidDefinition? androidDefinition = null)
    {
        /// <summary>
        /// Whether a table that decoded is a version of this file at all; null takes any table. A table that fails, such as another
        /// file's, is treated as bytes that cannot be read: set aside, never taken over a sound copy, and read as an empty table.
        /// </summary>
        public Func<File, bool>? Accepts { get; init; }

        /// <summary>
        /// The keys that the game stores in the file; null takes any. A table that holds another key, like a record that holds a member
        /// its type lacks, holds something the game does not know: what can be read still loads, but the bytes are first set aside.
        /// </summary>
        public IReadOnlySet<string>? KnownKeys { get; init; }

        /// <summary>
        /// Whether bytes that hold no table of this file hold the file in an older form that the game converts as it reads it: true
        /// when they hold all that the game needs, false when only a part, null when they hold no older form. Null reads none.
        /// </summary>
        public Func<byte[], bool?>? ReadsOlderForm { get; init; }

        public bool Equals(FileDefinition? other) => other is not null && fileName == other.fileName;

        public override int GetHashCode() => fileName?.GetHashCode() ?? 0;

        internal static FileDefinition CopyNamed(FileDefinition? definition, string? name) =>
            (definition ?? new()) with { fileName = name };

        public sealed record SwitchDefinition(string mountName = "MySave", long maxFileSizeBytes = 4194304);

        public sealed record PS4Definition(
            string titleID,
            string directoryName,
            string title,
            string newTitle,
            string subtitle,
            string detail,
            string iconPath,
            long maxFileSizeBytes,
            string searchQuery,
            bool useDialogs);

        public sealed record iCloudDefinition(
            bool useCloudKit,
            bool keepLocalCopy,
            bool keepLocalCopytvOS = false,
            bool cacheLocalCopytvOS = false,
            bool simulateiCloudQuotaExceeded = false);

        /// <summary>The keys of the file's own table whose values describe its saved game.</summary>
        public sealed record AndroidDefinition(string? totalPlayTimeKey, string? descriptionKey);
    }
}
