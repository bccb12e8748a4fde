/*
 * Sets the contract of a mounted file: value methods work on the table in memory, while storage
 * methods return nothing and report a Result through their matching completed event. Subscribe
 * before calling one, since the call itself carries no outcome.
 */
namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>A table of values by key, held in memory, that reaches storage only through queued operations.</summary>
    public interface File
    {
        event Action<File, Result>? OnReadMetadataCompleted;

        event Action<File, Result>? OnReadCompleted;

        event Action<File, Result>? OnWriteCompleted;

        event Action<File, Result>? OnUnmountCompleted;

        event Action<File, Result>? OnDeleteCompleted;

        /// <summary>A handler takes over from the default rules, and must answer with <see cref="Reconcile"/>.</summary>
        event RequestReconciliation? OnRequestReconciliation;

        event Action<File, ReconciliationResolutionType, Result>? OnCheckConflictCompleted;

        Profiles.Profile? owner { get; }

        string filename { get; }

        bool cloudEnabled { get; }

        bool useEncryption { get; }

        bool prettyPrint { get; }

        bool useBinarySerialization { get; }

        DateTime fileDateTime { get; }

        /// <summary>
        /// The default bodies here and on directoryName spare an implementer without such values
        /// from declaring them.
        /// </summary>
        ulong fileRequiredBlocks => 0;

        string? directoryName => null;

        byte[]? screenshotBytes { get; set; }

        /// <summary>
        /// In KeyedFile, WriteMode.System is replaced by SystemWriteMode, and Immediate calls Write
        /// right after the change.
        /// </summary>
        void Set<T>(string key, T value, WriteMode writeMode);

        /// <summary>
        /// KeyTable returns defaultValue for an absent key and also, with a warning, for a stored
        /// value of another type.
        /// </summary>
        T Get<T>(string key, T defaultValue);

        bool Contains(string key);

        void Remove(string key, WriteMode writeMode);

        void RemoveAll(WriteMode writeMode);

        void ReadMetadata();

        void Read();

        void Write();

        void Unmount();

        void Delete();

        void Reconcile(ReconciliationResolutionType resolutionType);

        void CheckConflict();
    }
}
