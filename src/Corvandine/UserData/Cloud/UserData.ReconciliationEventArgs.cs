namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>Two versions of a mounted file, of which one must win. Either may be missing.</summary>
    public sealed record ReconciliationEventArgs(
        ReconciliationOperationType operationType,
        ReconciliationOnlineState onlineState,
        File file,
        File? localFile,
        File? remoteFile);
}
