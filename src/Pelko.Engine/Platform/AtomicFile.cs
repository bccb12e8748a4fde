using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Pelko.Engine;

/// <summary>Replaces a file so that a crash or a full disk leaves the old bytes or the new, never a mixture.</summary>
public static class AtomicFile
{
    public enum Step
    {
        Create,
        Write,
        Flush,
        Rename,
        Delete,
    }

    /// <summary>Lets a test fail a step of the write or the delete of a path, by throwing.</summary>
    public static Action<string, Step>? BeforeStep { get; set; }

    /// <summary>
    /// "path.ext", then "path.1.ext", "path.2.ext" and so on: the names that a file kept beside the path takes, a later one where
    /// something stands at the earlier.
    /// </summary>
    public static IEnumerable<string> Numbered(string path, string extension) =>
        Enumerable.Range(0, int.MaxValue).Select(number => number == 0 ? $"{path}{extension}" : $"{path}.{number}{extension}");

    /// <summary>
    /// Whether something that is not a regular file, such as a folder, a pipe, a socket or a link to nothing, stands at the path, so
    /// that no file can take its place and nothing may be read from it.
    /// </summary>
    public static bool IsBlocked(string path) => Stands(path) && !IsFile(path);

    /// <summary>
    /// Whether a regular file, or a link to one, stands at the path: only when its status says so. A link to nothing, a socket, a
    /// device and anything whose status cannot be read are not. <see cref="File.Exists"/> is true for a pipe and for a link to
    /// nothing too, and opening a pipe waits for its other end.
    /// </summary>
    public static bool IsFile(string path) =>
        Mode(path, follow: true) is { } mode ? (mode & TypeBits) == RegularFile : !hasStatusCall && LooksLikeFile(path);

    /// <summary>Whether anything at all stands at the path, a link to nothing included.</summary>
    public static bool Stands(string path) =>
        Mode(path, follow: false) is not null || Path.Exists(path) || (OperatingSystem.IsWindows() && new FileInfo(path).LinkTarget is not null);

    /// <summary>
    /// Writes the bytes beside the file, as "path.tmp" or the first numbered name that a file may take, then puts them in its place. A
    /// write that fails leaves nothing of its own behind.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        BeforeStep?.Invoke(path, Step.Create);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = Numbered(path, ".tmp").First(name => !IsBlocked(name));
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                BeforeStep?.Invoke(path, Step.Write);
                stream.Write(bytes);
                BeforeStep?.Invoke(path, Step.Flush);
                stream.Flush(flushToDisk: true);
            }
            BeforeStep?.Invoke(path, Step.Rename);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Removes the temporary files that writes of the path, and of the copies kept beside it under the given endings (as "path.bak" or
    /// "path.1.bak"), left where the program ended part-way through them. The rename is a write's last step, so a temporary file is
    /// never the only copy of bytes that reached their file.
    /// </summary>
    public static void RemoveTemporaries(string path, params string[] copies)
    {
        foreach (var file in Temporaries(path, copies).ToList())
        {
            Delete(file);
        }
    }

    /// <summary>The temporary files that <see cref="RemoveTemporaries"/> removes: regular files only, as a write leaves no other.</summary>
    public static IEnumerable<string> Temporaries(string path, params string[] copies)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var name = Path.GetFileName(path);
        var kinds = string.Join("|", copies.Select(Regex.Escape));
        var copy = copies.Length == 0 ? "" : $@"((\.[0-9]+)?({kinds}))?";
        var temporary = new Regex($@"^{Regex.Escape(name)}{copy}(\.[0-9]+)?\.tmp$");
        var left = Directory.Exists(folder) ? Directory.EnumerateFiles(folder, name + "*.tmp") : [];
        return left.Where(file => temporary.IsMatch(Path.GetFileName(file)) && IsFile(file));
    }

    public static void Delete(string path)
    {
        BeforeStep?.Invoke(path, Step.Delete);
        File.Delete(path);
    }

    private const int TypeBits = 0xF000, RegularFile = 0x8000;

    // Whether the runtime's own status call is there to ask; on a system without it, LooksLikeFile serves.
    private static volatile bool hasStatusCall = !OperatingSystem.IsWindows();

    /// <summary>
    /// The type and permission bits of what stands at the path, from the runtime's own portable status call; null when its status
    /// cannot be read (nothing stands there, a link leads nowhere, a folder on the way is closed), or on a system without the call.
    /// </summary>
    private static int? Mode(string path, bool follow)
    {
        if (!hasStatusCall)
        {
            return null;
        }

        // The status record starts with its flags and then the mode, both 32-bit; the rest is room for what follows them.
        var status = new byte[256];
        try
        {
            return (follow ? Native.Stat(path, status) : Native.LStat(path, status)) == 0 ? BitConverter.ToInt32(status, 4) : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            hasStatusCall = false;
            return null;
        }
    }

    /// <summary>
    /// Where there is no status call: a file that is no folder or device, and that is no link, or one whose last target is such a
    /// file. Anything that cannot be looked at is none.
    /// </summary>
    private static bool LooksLikeFile(string path)
    {
        try
        {
            var file = new FileInfo(path);
            return file.Exists && !file.Attributes.HasFlag(FileAttributes.Device)
                && (file.LinkTarget is null || file.ResolveLinkTarget(returnFinalTarget: true) is FileInfo { Exists: true } target
                    && !target.Attributes.HasFlag(FileAttributes.Device));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static class Native
    {
        [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
        public static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat")]
        public static extern int LStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);
    }

    private static void TryDelete(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The failure that matters is the caller's. The next write of the path replaces a stray temporary file, and a stored file's
            // are cleared when it is next taken up.
        }
    }
}
