namespace Corvandine.Framework20;

public static partial class UserData
{
    public sealed partial class OperableFile
    {
        internal void ExecuteOperation(FileOperation fileOperation)
        {
            if (currentFileOperation is not null)
            {
                throw new InvalidOperationException("Only one operation can be performed on a File at a time.");
            }

            currentFileOperation = fileOperation;
            Report(VerbosityLevel.Hyper, $"Execute{fileOperation.action}");
            Action body = fileOperation.action switch
            {
                Operation.Action.Mount => ExecuteMount,
                Operation.Action.ReadMetadata => ExecuteReadMetadata,
                Operation.Action.Read => ExecuteRead,
                Operation.Action.Write => ExecuteWrite,
                Operation.Action.Delete => ExecuteDelete,
                Operation.Action.Unmount => ExecuteUnmount,
                Operation.Action.CheckConflict => ExecuteCheckConflict,
                _ => fileOperation.Complete,
            };
            fileOperation.StartWorker(body, $"[{filename}]: ");
        }

        internal void EndOperation() => currentFileOperation = null;

        /// <summary>The bytes that a write would store, or null when they cannot be made.</summary>
        internal byte[]? GetSerializedData() => Seal(Serialize(), nameof(GetSerializedData));

        private byte[]? Serialize() => data.Serialize(useBinarySerialization, prettyPrint);

        private byte[]? Seal(byte[]? payload, string caller)
        {
            if (IsEncrypted && prettyPrint)
            {
                Log(VerbosityLevel.Warning, $"UserData.File.{caller}: File [{filename}] is encrypting data, but is set to pretty print.");
            }

            return IsEncrypted ? Encrypt(payload) : payload;
        }

        // A mount is the first that a launch does with the file, so it clears what writes that a program's end cut short left beside it.
        private void ExecuteMount()
        {
            Profiles.OnLateWillDeactivate += Profile_OnLateWillDeactivate;
            Attempt(nameof(ExecuteMount), Stored.RemoveTemporaries);
        }

        private void ExecuteReadMetadata() => ReadMetadata_Platform();

        // The worker's own end of an unmount is only to finish; the main thread lets the file go.
        private void ExecuteUnmount() => Running.Complete();

        private void ExecuteCheckConflict() => ExecuteCheckConflict_Platform();

        private void ExecuteRead()
        {
            if (data.Exists)
            {
                Log(
                    VerbosityLevel.Warning,
                    $"[{filename}]: Reading a file with existing data will overwrite the data with the contents of system storage.");
            }

            ReviewBackups();
            unreadBytes = null;

            // A read that fails leaves the game the record that it had, which need not be made from a copy that the read saw in the
            // service. Before the launch has loaded or saved anything, its record is made from no copy there.
            var judgedAgainst = known.Lineage.Count > 0 ? JudgedAgainst() : null;
            byte[]? stored;
            try
            {
                stored = Read_Platform();
            }
            catch when (known.Lineage.Count > 0)
            {
                Reweigh(judgedAgainst);
                throw;
            }

            Loaded(stored);
            if (stored is null)
            {
                data.DataAccessible();
                return;
            }

            var payload = IsEncrypted ? Decrypt(stored) : stored;
            List<string> unknown = [];
            if (payload is null || !data.Deserialize(payload, useBinarySerialization, KnownKeys, out unknown, out _) || !Accepts(this))
            {
                data.Replace([]);
                unreadBytes = stored;
                KeepLoser(Loss.Unread, stored);
                Running.RemoveResult(payload is null ? Result.None : Result.Success);
                throw Failed(payload is null ? Result.FailEncryption : Result.CorruptData);
            }

            // What the game does not know would be dropped by the first save, so the bytes are set aside first, and the rest loads.
            KeepLoser(Loss.ReEncoded, stored, unknown);
        }

        private void ExecuteWrite()
        {
            if (Serialize() is not { } payload)
            {
                Report(VerbosityLevel.Error, nameof(ExecuteWrite), "Error serializing data.");
                throw Failed();
            }

            ExecuteWrite_Platform(Seal(payload, nameof(ExecuteWrite)) ?? throw Failed(Result.FailEncryption));
            Report(VerbosityLevel.Hyper, nameof(ExecuteWrite), "Clearing Modified");
            data.Modified = false;
            Report(VerbosityLevel.Hyper, nameof(ExecuteWrite), "Completing Operation");
        }

        private void ExecuteDelete()
        {
            ExecuteDelete_Platform();
            data.Replace(null);
            Report(VerbosityLevel.Hyper, nameof(ExecuteDelete), "Clearing Modified");
            data.Modified = false;
        }

        /// <summary>Thrown to leave a road from any depth; the worker then fails the operation with the flags it has gathered.</summary>
        private OperationCanceledException Failed(Result reason = Result.Failure)
        {
            Running.AddResult(reason);
            return new OperationCanceledException();
        }
    }
}
