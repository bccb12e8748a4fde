/*
 * Checks how AtomicFile judges what stands at a path, and that Preferences can replace a dangling
 * link with a real file. The first test puts one kind of thing at a path and asks both questions
 * about it; the second goes through Preferences and reads the value back after a World.Reset. Both
 * work on real entries in a temporary folder and need a Unix system, since pipes, sockets and
 * /dev/null take part.
 */
using System.Diagnostics;
using System.Net.Sockets;

namespace Pelko.Engine.Tests;

public sealed class AtomicFileTests : WorldTest, IDisposable
{
    /// <summary>
    /// Each test gets a new instance and so an empty folder of its own, which Dispose removes with
    /// all that was put in it.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Only what its status says is a regular file is one; anything else that stands at a path keeps a file from taking its place,
    /// and nothing stands where the status cannot be read at all.
    /// </summary>
    [Theory]
    [InlineData("a file", true, false)]
    [InlineData("a link to a file", true, false)]
    [InlineData("nothing", false, false)]
    [InlineData("a path through a file", false, false)]
    [InlineData("a folder", false, true)]
    [InlineData("a link to a folder", false, true)]
    [InlineData("a pipe", false, true)]
    [InlineData("a link to a pipe", false, true)]
    [InlineData("a socket", false, true)]
    [InlineData("a link to a device", false, true)]
    [InlineData("a link to nothing", false, true)]
    [InlineData("a link to itself", false, true)]
    public void OnlyWhatItsStatusSaysIsARegularFileIsOne(string what, bool file, bool blocked)
    {
        var path = Path.Join(folder.FullName, "at");
        var regular = Path.Join(folder.FullName, "file");
        File.WriteAllText(regular, "bytes");
        // Declared outside the switch so that a bound socket stays open until the assertion has
        // run. The other cases leave it unbound.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // "nothing" has no case here, because the path is already free.
        switch (what)
        {
            case "a file":
                File.WriteAllText(path, "bytes");
                break;
            case "a link to a file":
                File.CreateSymbolicLink(path, regular);
                break;
            case "a path through a file":
                // A regular file stands where a folder would be needed, so no status can be read
                // for this path and nothing counts as standing there.
                path = Path.Join(regular, "at");
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a link to a folder":
                File.CreateSymbolicLink(path, folder.FullName);
                break;
            case "a pipe" or "a link to a pipe":
                var pipe = what == "a pipe" ? path : Path.Join(folder.FullName, "pipe");
                // The pipe is made by the mkfifo command, which must finish before the path is
                // checked. Opening a pipe that nobody writes to would wait, so the check has to
                // work without opening it.
                using (var mkfifo = Process.Start("mkfifo", [pipe]))
                {
                    mkfifo.WaitForExit();
                }

                if (pipe != path)
                {
                    File.CreateSymbolicLink(path, pipe);
                }

                break;
            case "a socket":
                socket.Bind(new UnixDomainSocketEndPoint(path));
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case "a link to nothing":
                // The link exists although its target does not, so the path is taken: it is not a
                // file, but it is blocked.
                File.CreateSymbolicLink(path, Path.Join(folder.FullName, "gone", "file"));
                break;
            case "a link to itself":
                // Following this link never reaches an end, yet the link itself still occupies the
                // path.
                File.CreateSymbolicLink(path, path);
                break;
        }

        Assert.Equal((file, blocked), (AtomicFile.IsFile(path), AtomicFile.IsBlocked(path)));
    }

    /// <summary>A link to nothing at the preferences' name reads as no file, warns of nothing, and the first change replaces it.</summary>
    [Fact]
    public void ALinkToNothingAtThePreferencesIsReplacedByTheirFile()
    {
        App.DataFolder = folder.FullName;
        var path = Path.Join(folder.FullName, "preferences.json");
        File.CreateSymbolicLink(path, Path.Join(folder.FullName, "gone", "preferences.json"));
        using var log = new LogLines();
        Preferences.Prepare();
        // The 7 is the fallback, returned because the link leads to no file.
        Assert.Equal(7, Preferences.GetInt("kept", 7));
        Preferences.SetInt("kept", 3);
        // Resetting the world drops the values held in memory, so the 3 below must come from disk.
        World.Reset();
        Assert.Equal(3, Preferences.GetInt("kept"));
        // A null LinkTarget shows that the link was replaced, not followed into the folder "gone",
        // which does not exist.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.DoesNotContain(log.Lines, line => line.Level >= LogLevel.Warning);
    }
}
