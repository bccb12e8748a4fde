/*
 * Binds a queued operation to its file. Execute hands the operation to the file, which picks the
 * worker body by action; Dispatch then frees the file for its next operation and reports the
 * result through the notification for that action.
 */
namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>An operation on one file. Two are equal, and so merge in the queue, when action, owner and file name agree.</summary>
    public sealed class FileOperation(OperableFile file, Operation.Action action) : Operation(action, file.fileOperationLock)
    {
        public OperableFile file { get; } = file;

        public ReconciliationResolutionType reconciliationResolutionType { get; internal set; }

        /// <summary>
        /// File names are compared exactly, so names that differ only in case count as different
        /// files.
        /// </summary>
        public override bool Equals(object? obj) =>
            obj is FileOperation other && action == other.action && file.owner == other.file.owner && file.filename == other.file.filename;

        public override int GetHashCode() => action.GetHashCode() ^ file.owner.GetHashCode() ^ file.filename.GetHashCode();

        internal override void Execute() => file.ExecuteOperation(this);

        internal override void Dispatch()
        {
            // Comes before the notifications, so that a handler which leads to another operation
            // on this file does not meet the one-at-a-time exception.
            file.EndOperation();
            switch (action)
            {
                case Action.Mount:
                    NotifyFileMounted(file, result);
                    break;
                case Action.ReadMetadata:
                    file.NotifyReadMetadataCompleted(result);
                    break;
                case Action.Read:
                    file.NotifyReadCompleted(result);
                    break;
                case Action.Write:
                    file.NotifyWriteCompleted(result);
                    break;
                case Action.Delete:
                    file.NotifyDeleteCompleted(result);
                    break;
                case Action.Unmount:
                    // The file leaves the mounted table before handlers hear of it, and does so
                    // whatever the result. An owner without an entry is passed over.
                    MountedUserDataFiles.GetValueOrDefault(file.owner)?.Remove(file.filename);
                    file.NotifyUnmountCompleted(result);
                    break;
                case Action.CheckConflict:
                    file.NotifyCheckConflictCompleted(reconciliationResolutionType, result);
                    break;
            }
        }
    }
}
