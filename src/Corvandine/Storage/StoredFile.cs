namespace Corvandine.Framework20;

/// <summary>
/// One file of a user folder, with the copies that are set aside before its bytes could be lost. Every change to the data folder's
/// saves passes through here, so this is where a change is refused while <see cref="UserData.ReadOnly"/> is on.
/// </summary>
internal sealed class StoredFile(string folder, string name)
{
    public string Folder => folder;

    public string FullPath { get; } = Path.Join(folder, name);

    public bool Exists => File.Exists(FullPath);

    public DateTime LastWriteTimeUtc => File.GetLastWriteTimeUtc(FullPath);

    /// <summary>Whether a name or pattern stays inside the folder that it is joined to, on every operating system.</summary>
    public static bool IsSafeName(string name) => name.IndexOfAny(['/', '\\', ':', '\0']) < 0 && !name.Contains("..");

    public byte[]? Read() => Exists ? File.ReadAllBytes(FullPath) : null;

    public void Write(byte[] bytes) => Change(FullPath, () => AtomicFile.Write(FullPath, bytes));

    public void Delete() => Change(FullPath, () => AtomicFile.Delete(FullPath));

    public void KeepAsBackup(byte[] bytes) => Change(FullPath + ".bak", () => AtomicFile.Write(FullPath + ".bak", bytes));

    /// <summary>Whether the very bytes are already kept as one of the "name.corrupt" copies.</summary>
    public bool HoldsCorrupt(byte[] bytes) =>
        CorruptPaths().TakeWhile(File.Exists).Any(path => File.ReadAllBytes(path).SequenceEqual(bytes));

    /// <summary>Keeps bytes as "name.corrupt", numbered when different bytes were kept before.</summary>
    public void KeepAsCorrupt(byte[] bytes)
    {
        var path = CorruptPaths().First(path => !File.Exists(path) || File.ReadAllBytes(path).SequenceEqual(bytes));
        Change(path, () => AtomicFile.Write(path, bytes));
    }

    private static void Change(string path, Action change)
    {
        if (UserData.ReadOnly)
        {
            throw new StorageRefusedException(path);
        }

        change();
    }

    private IEnumerable<string> CorruptPaths() =>
        Enumerable.Range(0, int.MaxValue).Select(number => number == 0 ? $"{FullPath}.corrupt" : $"{FullPath}.{number}.corrupt");
}
