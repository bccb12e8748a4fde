using System.Net.Sockets;

namespace Pelko.Game.Tests;

// A link to nothing or a socket where a file or one of its copies would go, placed only where nothing stands. No launch may read
// it, wait on it or complain of it in an error; a save at the file's own name goes in its place, and a copy takes the next name.
public sealed partial class SaveContractRun
{
    private sealed class StandingAt(string path, bool socket) : Fault
    {
        private string? full;
        private LogLines? errors;

        /// <summary>The links and sockets standing now, which the run's own listing of files leaves unread, and whether each is a socket.</summary>
        public static Dictionary<string, bool> Standing { get; } = [];

        /// <summary>The first error line of the launch that names the path.</summary>
        public string? Complaint { get; private set; }

        private bool OwnName => !Path.GetFileName(path).Contains(".sav.", StringComparison.Ordinal);

        public override Bearing Bears => full is null || OwnName ? Bearing.None : Bearing.DirectoryInTheWay;

        public override bool HindersOpening => full is not null && !OwnName && Files.InService(path);

        public override string Cause =>
            full is null ? "no fault" : $"{What} at {(Files.InService(path) ? "the service's " : "")}{Path.GetFileName(path)}";

        private string What => socket ? "a socket" : "a link to nothing";

        /// <summary>A link or a socket at one of the file's names, over one to three launches.</summary>
        public static Fault[] Draw(Random more, string file)
        {
            var service = Path.Join("services", "saved-games");
            string[] own = [file, Path.Join(service, file)];
            string[] copies =
            [
                $"{file}.bak", $"{file}.corrupt", $"{file}.uncommitted", $"{file}.unshared", $"{file}.1.unshared", $"{file}.tmp",
                Path.Join(service, $"{file}.tmp"),
            ];

            // A file's own names are free less often than a copy's, and a placement goes only where nothing stands.
            var (at, socket) = (Pick(more, more.Next(2) == 0 ? own : copies), more.Next(3) == 0);
            return [.. Enumerable.Range(0, more.Next(1, 4)).Select(Fault (_) => new StandingAt(at, socket))];
        }

        /// <summary>Whether a placement stands at the path still, where no file has taken its place.</summary>
        public static bool Stands(string path) =>
            Standing.TryGetValue(path, out var socket) && new FileInfo(path) is { Exists: true } info
            && (socket ? info.Length == 0 : info.LinkTarget is not null);

        public override void Arm(string dataFolder)
        {
            var at = Path.Join(dataFolder, path);
            (full, Complaint) = (null, null);
            Directory.CreateDirectory(Path.GetDirectoryName(at)!);
            if (Path.Exists(at))
            {
                return;
            }

            if (socket)
            {
                // A socket removes the name it was bound to when it closes, so it is bound beside and moved into place: no one listens.
                var beside = Path.Join(Path.GetDirectoryName(at), $"{Guid.NewGuid():N}");
                using var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                listener.Bind(new UnixDomainSocketEndPoint(beside));
                File.Move(beside, at);
            }
            else
            {
                File.CreateSymbolicLink(at, Path.Join(dataFolder, "gone", Path.GetFileName(path)));
            }

            full = at;
            Standing[at] = socket;
            errors = new LogLines(line => line.Contains(at, StringComparison.Ordinal));
        }

        public override void Clear(string dataFolder)
        {
            if (full is null)
            {
                return;
            }

            Complaint = errors?.Lines.FirstOrDefault(line => line.Level == LogLevel.Error).Text;
            errors?.Dispose();
            if (Stands(full))
            {
                File.Delete(full);
            }

            Standing.Remove(full);
        }

        public override string ToString() => full is null ? $"no fault (something stood where {What} at {path} would)" : $"{What} at {path}";
    }
}
