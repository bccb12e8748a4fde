/*
 * Gives the main thread its hold on one mounted file: requests, settings and completion events. A
 * public request goes through Ask, which logs it and passes this file to the matching Request
 * method. When the resulting operation executes, ExecuteOperation records it in
 * currentFileOperation and starts a worker; its Dispatch later clears that field and calls the
 * Notify method that raises the event. LoadFileDefinition supplies the encryption, format and
 * acceptance settings that the worker bodies read.
 */
namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>
    /// A mounted file. This part is what the main thread sees; the others hold the workers' bodies, local storage, the roads to the
    /// saved-games service and the choice between two versions.
    /// </summary>
    public sealed partial class OperableFile : KeyedFile, File
    {
        /// <summary>
        /// Handed to each FileOperation as its owner lock, so the operation's flags, its completion
        /// and a parked worker's condition are guarded by the same object that Signal pulses.
        /// </summary>
        internal readonly object fileOperationLock = new();

        /// <summary>
        /// Non-null from ExecuteOperation until EndOperation; executing a second operation in
        /// between throws.
        /// </summary>
        private FileOperation? currentFileOperation;
        private string? totalPlayTimeKey;
        private string? descriptionKey;
        private Func<File, bool>? accepts;
        private Func<byte[], bool?>? readsOlderForm;
        private bool shutdownInProgress;

        internal OperableFile(Profiles.Profile owner, string filename)
            : base(new KeyTable(filename, "UserData.OperableFile", $"UserData Warning( {filename} ): "))
        {
            this.owner = owner;
            this.filename = filename;
        }

        public event Action<File, Result>? OnReadMetadataCompleted;

        public event Action<File, Result>? OnReadCompleted;

        public event Action<File, Result>? OnWriteCompleted;

        public event Action<File, Result>? OnUnmountCompleted;

        public event Action<File, Result>? OnDeleteCompleted;

        public event RequestReconciliation? OnRequestReconciliation;

        public event Action<File, ReconciliationResolutionType, Result>? OnCheckConflictCompleted;

        public Profiles.Profile owner { get; }

        public string filename { get; }

        public bool cloudEnabled { get; private set; }

        public bool useEncryption { get; private set; }

        public bool prettyPrint { get; private set; }

        public bool useBinarySerialization { get; private set; }

        /// <summary>
        /// Holds the time of construction until it is set, so before then it tells nothing about
        /// the stored bytes.
        /// </summary>
        public DateTime fileDateTime { get; private set; } = DateTime.UtcNow;

        public byte[]? screenshotBytes { get; set; }

        /// <summary>
        /// The stored bytes that the last read chose and could not decode, wherever they lay, for a reader of an older form of the file.
        /// </summary>
        public byte[]? unreadBytes { get; private set; }

        public bool unmountInProgress { get; private set; }

        /// <summary>Whether the table was changed since the last write or delete that succeeded.</summary>
        public bool modified => data.Modified;

        internal Encryption encryption { get; } = new();

        /// <summary>
        /// Needs both the definition's wish and the platform's support: with useEncryption true but
        /// SupportsEncryption false, Seal and ExecuteRead pass the bytes through unencrypted.
        /// </summary>
        internal bool IsEncrypted => useEncryption && SupportsEncryption;

        internal IReadOnlySet<string>? KnownKeys { get; private set; }

        /// <summary>
        /// For code that runs inside an operation. ExecuteOperation sets the field before it starts
        /// the worker, so a body can rely on it; outside an operation it throws.
        /// </summary>
        private FileOperation Running =>
            currentFileOperation ?? throw new InvalidOperationException("Execute_Platform cannot be called if currentOperation is null.");

        public void ReadMetadata() => Ask(RequestReadMetadata, nameof(ReadMetadata));

        public void Read() => Ask(RequestRead, nameof(Read));

        public override void Write() => Ask(RequestWrite, nameof(Write));

        public void Delete() => Ask(RequestDelete, nameof(Delete));

        public void CheckConflict() => Ask(RequestCheckConflict, nameof(CheckConflict));

        public void Unmount()
        {
            Report(VerbosityLevel.Info, nameof(Unmount));
            // An explicit unmount and the owner's deactivation can both arrive here, and the flag
            // lets only the first make a request.
            if (!unmountInProgress)
            {
                unmountInProgress = true;
                // Undoes the subscription that ExecuteMount made, so a later deactivation no
                // longer reaches this file.
                Profiles.OnLateWillDeactivate -= Profile_OnLateWillDeactivate;
                RequestUnmount(this);
            }
        }

        /// <summary>
        /// Encrypts whatever IsEncrypted says; callers such as Seal test that first.
        /// </summary>
        public byte[]? Encrypt(byte[]? bytes) => encryption.Encrypt(bytes);

        public byte[]? Decrypt(byte[]? bytes) => encryption.Decrypt(bytes);

        internal void LoadFileDefinition(FileDefinition? definition)
        {
            // Without a definition the settings stay as they are. For a new file that means no
            // cloud, no encryption, and no acceptance test, so Accepts passes any table.
            if (definition is null)
            {
                return;
            }

            (cloudEnabled, useEncryption) = (definition.cloudEnabled, definition.useEncryption);
            (prettyPrint, useBinarySerialization) = (definition.prettyPrint, definition.useBinarySerialization);
            // Only warns: both flags stay set and both are handed to the serializer.
            if (prettyPrint && useBinarySerialization)
            {
                Report(
                    VerbosityLevel.Warning,
                    nameof(LoadFileDefinition),
                    "pretty print set with binary serialization, pretty print will not work.");
            }

            encryption.LoadEncryptionDefinition(definition.encryptionDefinition);
            // Both keys become null when the definition has no Android part.
            totalPlayTimeKey = definition.androidDefinition?.totalPlayTimeKey;
            descriptionKey = definition.androidDefinition?.descriptionKey;
            (accepts, KnownKeys, readsOlderForm) = (definition.Accepts, definition.KnownKeys, definition.ReadsOlderForm);
        }

        /// <summary>Whether a decoded table is a version of this file, by the definition's test; it says why when not.</summary>
        internal bool Accepts(File version)
        {
            // No test means every version is accepted. On false, ExecuteRead empties the table,
            // keeps the stored bytes in unreadBytes and fails with CorruptData.
            if (accepts is null || accepts(version))
            {
                return true;
            }

            Log(VerbosityLevel.Error, $"[{filename}]: The stored table holds no version of this file.");
            return false;
        }

        internal void Shutdown()
        {
            Report(VerbosityLevel.Info, nameof(Shutdown));
            // Goes through Signal rather than a plain assignment, so a worker parked on the lock
            // wakes and tests its condition again.
            Signal(() => shutdownInProgress = true);
        }

        internal void NotifyReadMetadataCompleted(Result result) =>
            Notify(OnReadMetadataCompleted, nameof(NotifyReadMetadataCompleted), result);

        internal void NotifyReadCompleted(Result result) => Notify(OnReadCompleted, nameof(NotifyReadCompleted), result);

        internal void NotifyWriteCompleted(Result result) => Notify(OnWriteCompleted, nameof(NotifyWriteCompleted), result);

        internal void NotifyUnmountCompleted(Result result) => Notify(OnUnmountCompleted, nameof(NotifyUnmountCompleted), result);

        internal void NotifyDeleteCompleted(Result result) => Notify(OnDeleteCompleted, nameof(NotifyDeleteCompleted), result);

        internal void NotifyCheckConflictCompleted(ReconciliationResolutionType resolution, Result result)
        {
            Log(
                VerbosityLevel.Info,
                $"UserData.OperableFile.NotifyCheckConflictCompleted( {filename}, "
                + $"reconciliationResultType = {resolution}, result = {result} )");
            // Raised here and not through Notify because these handlers also take the resolution.
            OnCheckConflictCompleted.RaiseEach(handler => handler(this, resolution, result));
        }

        /// <summary>
        /// Delegates are immutable, so handlers added or removed while this runs do not change the
        /// round in progress. The argument is null when nobody has subscribed.
        /// </summary>
        private void Notify(Action<File, Result>? handlers, string method, Result result)
        {
            Log(VerbosityLevel.Info, $"UserData.OperableFile.{method}( {filename}, result = {result} )");
            handlers.RaiseEach(handler => handler(this, result));
        }

        private void Ask(Action<OperableFile> request, string method)
        {
            Report(VerbosityLevel.Info, method);
            request(this);
        }

        private protected override string DescribeSet(string key, WriteMode writeMode) =>
            $"UserData.OperableFile.Set( {filename}, key = {key}, writeMode = {writeMode} )";

        private void Profile_OnLateWillDeactivate(Profiles.Profile profile)
        {
            // The event reports whichever profile is deactivating, so files of other owners must
            // stay mounted.
            if (profile == owner)
            {
                Unmount();
            }
        }

        /// <summary>Changes what a parked worker is watching, and wakes it.</summary>
        private void Signal(Action change)
        {
            // WaitUntil tests its condition and starts waiting under this same lock, so a change
            // cannot slip in between the two and leave the worker asleep.
            lock (fileOperationLock)
            {
                change();
                Monitor.PulseAll(fileOperationLock);
            }
        }

        /// <summary>
        /// With filename "a" and method "Read" this logs "UserData.OperableFile.Read( a )"; a
        /// detail follows after a colon.
        /// </summary>
        private void Report(VerbosityLevel level, string method, string? detail = null) =>
            Log(level, $"UserData.OperableFile.{method}( {filename} ){(detail is null ? "" : ": ")}{detail}");
    }
}
