/*
 * Run opens a lock file in the output folder and keeps it open until it returns, so the ledgers
 * and outputs below are read and written by one bake at a time. Under the lock it copies plain
 * files, then bakes sound, then art. A failure in one stage throws before the next starts.
 */
namespace Pelko.Bake;

/// <summary>The whole bake: turns the content folder into what the game loads.</summary>
public static class ContentBake
{
    private static readonly string[] SourceFolders = ["art", "lettering", "sound", "layouts"];
    private static readonly TimeSpan LockRetry = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(10);

    public static void Run(string content, string outFolder)
    {
        if (!Directory.Exists(content))
        {
            throw new BakeException(content, "there is no such folder");
        }

        Directory.CreateDirectory(outFolder);
        using var turn = WaitForTurn(Path.Combine(outFolder, ".lock"));
        CopyPlainFiles(content, outFolder);
        SoundBake.Run(Path.Combine(content, "sound"), outFolder);
        ArtBake.Run(content, outFolder);
    }

    /// <summary>Two builds may bake at once; the second waits, and then finds nothing to do.</summary>
    private static FileStream WaitForTurn(string lockFile)
    {
        // The open handle is the lock: FileShare.None makes a second open fail with an
        // IOException. Only the sleeps are counted, and once they reach LockPatience the filter no
        // longer matches and the exception escapes.
        for (var waited = TimeSpan.Zero; ; waited += LockRetry)
        {
            try
            {
                return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (waited < LockPatience)
            {
                Thread.Sleep(LockRetry);
            }
        }
    }

    private static void CopyPlainFiles(string content, string outFolder)
    {
        // The separator is part of the comparison, so "art/a.png" is left to its own baker while
        // "artwork/a.png" is still copied.
        var jobs = Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(content, file))
            .Where(name => !SourceFolders.Any(folder => name.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)))
            .Select(name => new BakeJob(Path.Combine(content, name), [], () =>
            {
                OutputFile.Write(Path.Combine(outFolder, name), File.ReadAllBytes(Path.Combine(content, name)));
                return [new BakeOutput(name)];
            }));
        Incremental.Run("plain", outFolder, jobs);
    }
}
