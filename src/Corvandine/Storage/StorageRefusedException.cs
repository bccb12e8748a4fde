namespace Corvandine.Framework20;

/// <summary>
/// Thrown in place of a change to a stored file while the files are only read. It is no fault of the disk, so whoever catches it
/// reports the change as not made, without alarm.
/// </summary>
internal sealed class StorageRefusedException(string path)
    : IOException($"[{Path.GetFileName(path)}] is left as it is: the files are only read.");
