namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>Whether the last known copy of a file was in step with the cloud.</summary>
    public enum ReconciliationOnlineState
    {
        Offline,
        Online,
    }
}
