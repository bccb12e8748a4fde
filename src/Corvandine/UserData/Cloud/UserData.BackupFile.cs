namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>
    /// One stored version of a mounted file, in memory, for comparing. It refuses every storage operation and raises no event.
    /// </summary>
    public sealed class BackupFile : KeyedFile, File
    {
        private readonly OperableFile? parent;

        public BackupFile(OperableFile? parentFile, byte[]? bytes)
            : base(Table(parentFile?.filename ?? "null"))
        {
            parent = parentFile;
            filename = parentFile?.filename ?? "null";
            UpdateData(bytes);
        }

        public event Action<File, Result>? OnReadMetadataCompleted { add { } remove { } }

        public event Action<File, Result>? OnReadCompleted { add { } remove { } }

        public event Action<File, Result>? OnWriteCompleted { add { } remove { } }

        public event Action<File, Result>? OnUnmountCompleted { add { } remove { } }

        public event Action<File, Result>? OnDeleteCompleted { add { } remove { } }

        public event RequestReconciliation? OnRequestReconciliation { add { } remove { } }

        public event Action<File, ReconciliationResolutionType, Result>? OnCheckConflictCompleted { add { } remove { } }

        public File? parentFile => parent;

        public string filename { get; }

        /// <summary>Whether the bytes decrypted and decoded; if not, the table is empty and must not be taken for a version.</summary>
        public bool validData { get; private set; }

        /// <summary>
        /// The names in the version that the game does not know: keys that the file does not list, and members of records that their
        /// types lack, which re-encoding the version drops.
        /// </summary>
        internal IReadOnlyList<string> Unknown { get; private set; } = [];

        /// <summary>The names that the game needs and the version lacks: known keys, and members of records that their types have.</summary>
        internal IReadOnlyList<string> Lacking { get; private set; } = [];

        /// <summary>
        /// Whether the version decoded with all that the game needs. One that only adds names the game does not know reads whole, as a
        /// newer game may have written it.
        /// </summary>
        internal bool ReadsWhole => validData && Lacking.Count == 0;

        public bool modified => data.Modified;

        public Profiles.Profile? owner => null;

        public bool cloudEnabled => false;

        public bool useEncryption => false;

        public bool prettyPrint => false;

        public bool useBinarySerialization => false;

        public DateTime fileDateTime => default;

        public byte[]? screenshotBytes { get; set; }

        public void UpdateData(byte[]? bytes)
        {
            (validData, Unknown, Lacking) = (false, [], []);
            if (parent is null)
            {
                return;
            }

            if (bytes is not null)
            {
                if ((parent.IsEncrypted ? parent.Decrypt(bytes) : bytes) is not { } payload)
                {
                    Trace($"UserData.BackupFile.UpdateData( {filename} ): Read data failed to decrypt, creating new hash table.");
                    data.Replace([]);
                    return;
                }

                // Bytes that decrypt but hold no table, or a table that is not one of this file, are no version either.
                validData = data.Deserialize(payload, parent.useBinarySerialization, parent.KnownKeys, out var unknown, out var lacking)
                    && parent.Accepts(this);
                (Unknown, Lacking) = validData ? (unknown, lacking) : ([], []);
            }

            if (!validData || !data.Exists)
            {
                Trace($"UserData.BackupFile.UpdateData( {filename} ): Read data was null, creating new hash table.");
                data.Replace([]);
            }
        }

        public byte[]? GetSerializedData()
        {
            var payload = parent is null ? null : data.Serialize(parent.useBinarySerialization, prettyPrint);
            return parent is { IsEncrypted: true } ? parent.Encrypt(payload) : payload;
        }

        public void ReadMetadata() => throw Refusal("ReadMetadata");

        public void Read() => throw Refusal("Read");

        public override void Write() => throw Refusal("Write");

        public void Unmount() => throw Refusal("Unmount");

        public void Delete() => throw Refusal("Delete");

        public void Reconcile(ReconciliationResolutionType resolutionType) => throw Refusal("Reconcile");

        public void CheckConflict() => throw Refusal("Check conflict");

        private protected override string DescribeSet(string key, WriteMode writeMode) => $"UserData.BackupFile.Set( {filename}, key = {key} )";

        private static KeyTable Table(string filename) => new(filename, "UserData.BackupFile", $"[{filename}]: UserData Warning: ");

        private static InvalidOperationException Refusal(string operation) => new($"{operation} not allowed from backup files");
    }
}
