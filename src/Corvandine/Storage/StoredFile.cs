using System.Text.RegularExpressions;

namespace Corvandine.Framework20;

/// <summary>
/// One file of a user folder, with the copies that are set aside before its bytes could be lost. Every change to the data folder's
/// saves passes through here, so this is where a change is refused while <see cref="UserData.ReadOnly"/> is on. Only a regular file is
/// read or counts as a copy: where a folder, a pipe, a socket or a link to nothing stands at a copy's name, nothing reads or waits on
/// it, and the copy takes the next numbered name, as "name.1.bak".
/// </summary>
internal sealed class StoredFile(string folder, string name)
{
    private const string Backup = ".bak";
    private const string Corrupt = ".corrupt";
    private const string Note = ".uncommitted";
    private const string Unshared = ".unshared";

    public string Folder => folder;

    public string FullPath { get; } = Path.Join(folder, name);

    public bool Exists => AtomicFile.IsFile(FullPath);

    public DateTime LastWriteTimeUtc => File.GetLastWriteTimeUtc(FullPath);

    /// <summary>Whether a name or pattern stays inside the folder that it is joined to, on every operating system.</summary>
    public static bool IsSafeName(string name) => name.IndexOfAny(['/', '\\', ':', '\0']) < 0 && !name.Contains("..");

    /// <summary>The stored bytes, or null when there are none. An empty file holds no copy of anything, and reads as no file.</summary>
    public byte[]? Read() => Exists && File.ReadAllBytes(FullPath) is { Length: > 0 } bytes ? bytes : null;

    public void Write(byte[] bytes) => Change(FullPath, () => AtomicFile.Write(FullPath, bytes));

    public void Delete() => Change(FullPath, () => AtomicFile.Delete(FullPath));

    /// <summary>Keeps bytes as the one backup, unless it holds them already, and removes backups kept at other names.</summary>
    public void KeepAsBackup(byte[] bytes) => KeepOne(Backup, bytes);

    /// <summary>Writes the note kept beside the file, at the first name that a file may take, as the backup is kept.</summary>
    public void WriteNote(byte[] bytes) => KeepOne(Note, bytes);

    public byte[]? ReadNote() => Copies(Note).Select(File.ReadAllBytes).FirstOrDefault();

    public void DeleteNote() => DeleteAll(Copies(Note));

    /// <summary>Whether the very bytes are already kept as any copy: the backup, or one of those kept for good.</summary>
    public bool Keeps(byte[] bytes) => HoldsCorrupt(bytes) || HoldsUnshared(bytes) || Copies(Backup).Any(path => Holds(path, bytes));

    public IEnumerable<byte[]> Backups() => Copies(Backup).Select(File.ReadAllBytes);

    /// <summary>Whether the very bytes are already kept as one of the "name.corrupt" copies.</summary>
    public bool HoldsCorrupt(byte[] bytes) => Copies(Corrupt).Any(path => Holds(path, bytes));

    /// <summary>
    /// Keeps bytes as "name.corrupt", or at the first free numbered name when different bytes, or no file, stand there; bytes kept
    /// already are left as they are.
    /// </summary>
    public void KeepAsCorrupt(byte[] bytes) => KeepForGood(Corrupt, bytes);

    /// <summary>Whether the very bytes are already kept as one of the "name.unshared" copies.</summary>
    public bool HoldsUnshared(byte[] bytes) => Copies(Unshared).Any(path => Holds(path, bytes));

    /// <summary>
    /// Keeps a save that lost to a copy that it never saw as "name.unshared", or at the first free numbered name, for good: nothing
    /// writes over or removes such a copy. Answers the path written, or null when the bytes were kept already.
    /// </summary>
    public string? KeepAsUnshared(byte[] bytes) => KeepForGood(Unshared, bytes);

    /// <summary>Removes the temporary files that writes of this file and its copies left when the program ended part-way through them.</summary>
    public void RemoveTemporaries() => DeleteAll(AtomicFile.Temporaries(FullPath, Backup, Corrupt, Note, Unshared));

    private static bool Holds(string path, byte[] bytes) => File.ReadAllBytes(path).SequenceEqual(bytes);

    /// <summary>Keeps bytes at the first name of a kind where nothing stands, unless a copy of the kind holds them already.</summary>
    private string? KeepForGood(string kind, byte[] bytes)
    {
        if (Copies(kind).Any(path => Holds(path, bytes)))
        {
            return null;
        }

        var path = AtomicFile.Numbered(FullPath, kind).First(path => !AtomicFile.Stands(path));
        Change(path, () => AtomicFile.Write(path, bytes));
        return path;
    }

    /// <summary>Keeps bytes as the one copy of a kind, at the first name of the kind that a file may take, and removes the others.</summary>
    private void KeepOne(string kind, byte[] bytes)
    {
        // A copy that holds the bytes already stays where it is: a program ended before the others go then leaves no two alike.
        var path = Copies(kind).FirstOrDefault(copy => Holds(copy, bytes))
            ?? AtomicFile.Numbered(FullPath, kind).First(path => !AtomicFile.IsBlocked(path));
        if (!AtomicFile.IsFile(path) || !Holds(path, bytes))
        {
            Change(path, () => AtomicFile.Write(path, bytes));
        }

        DeleteAll(Copies(kind).Where(other => other != path));
    }

    private static void DeleteAll(IEnumerable<string> paths)
    {
        foreach (var path in paths.ToList())
        {
            Change(path, () => AtomicFile.Delete(path));
        }
    }

    private static void Change(string path, Action change)
    {
        if (UserData.ReadOnly)
        {
            throw new StorageRefusedException(path);
        }

        change();
    }

    /// <summary>The regular files kept as copies of a kind, under its plain name or a numbered one.</summary>
    private IEnumerable<string> Copies(string kind)
    {
        var names = new Regex($@"^{Regex.Escape(name)}(\.[0-9]+)?{Regex.Escape(kind)}$");
        return Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder).Where(path => names.IsMatch(Path.GetFileName(path)) && AtomicFile.IsFile(path))
            : [];
    }
}
