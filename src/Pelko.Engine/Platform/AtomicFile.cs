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
    }

    /// <summary>Lets a test fail a step of the write to a path, by throwing.</summary>
    public static Action<string, Step>? BeforeStep { get; set; }

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        BeforeStep?.Invoke(path, Step.Create);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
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
}
