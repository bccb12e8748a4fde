namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>The version that wins; <see cref="None"/> fails the operation that asked.</summary>
    public enum ReconciliationResolutionType
    {
        None,
        Local,
        Remote,
    }
}
