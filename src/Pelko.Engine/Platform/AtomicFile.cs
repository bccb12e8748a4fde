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

    /// <summary>Whether something that is not a file, such as a folder, stands at the path, so that no file can take its place.</summary>
    public static bool IsBlocked(string path) => !File.Exists(path) && Path.Exists(path);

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

    /// <summary>Removes the temporary files that writes of the path left where the program ended part-way through them.</summary>
    public static void RemoveTemporaries(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var name = Path.GetFileName(path);
        var temporary = new Regex($@"^{Regex.Escape(name)}(\.[0-9]+)?\.tmp$");
        var left = Directory.Exists(folder) ? Directory.EnumerateFiles(folder, name + "*.tmp") : [];
        foreach (var file in left.Where(file => temporary.IsMatch(Path.GetFileName(file))).ToList())
        {
            Delete(file);
        }
    }

    public static void Delete(string path)
    {
        BeforeStep?.Invoke(path, Step.Delete);
        File.Delete(path);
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
