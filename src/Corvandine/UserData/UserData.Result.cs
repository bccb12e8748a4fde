namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>The outcome of an operation. A set may carry both <see cref="Success"/> and <see cref="Failure"/>.</summary>
    [Flags]
    public enum Result
    {
        None = 0,
        Success = 1,
        Failure = 2,
        FileNotFound = 4,
        AlreadyMounted = 8,
        MountError = 16,
        CorruptData = 32,
        NoFreeSpace = 64,
        FailEncryption = 128,
        CloudUnavailable = 256,
        ReconcileFailed = 512,
    }
}
