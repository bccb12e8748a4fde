using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pelko.Game.Tests;

// A named pipe where a copy would go. A launch that opens it to read waits until something writes into it, so the run releases it
// after a few seconds, as a writer closing it would, and counts the launch as one that waited.
public sealed partial class SaveContractRun
{
    private sealed class PipeAt(string path) : Fault
    {
        private const int WriteOnly = 1, NoWait = 0x800;
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

        private string? full;
        private Thread? releaser;
        private volatile bool cleared;

        /// <summary>The pipes standing now, which the run's own listing of files leaves unread.</summary>
        public static HashSet<string> Standing { get; } = [];

        /// <summary>Whether a launch waited on the pipe until the run released it.</summary>
        public bool Released { get; private set; }

        public override Bearing Bears => full is null ? Bearing.None : Bearing.DirectoryInTheWay;

        public override bool HindersOpening => full is not null && Files.InService(path);

        public override string Cause => full is null ? "no fault" : $"a pipe at {(Files.InService(path) ? "the service's " : "")}{Path.GetFileName(path)}";

        public override void Arm(string dataFolder)
        {
            var at = Path.Join(dataFolder, path);
            (full, cleared, Released) = (null, false, false);
            Directory.CreateDirectory(Path.GetDirectoryName(at)!);
            if (Path.Exists(at) || MakePipe(at, Convert.ToUInt32("600", 8)) != 0)
            {
                return;
            }

            full = at;
            Standing.Add(at);
            var clock = Stopwatch.StartNew();
            releaser = new Thread(() =>
            {
                while (!cleared)
                {
                    Thread.Sleep(100);
                    if (clock.Elapsed > Patience && Open(at, WriteOnly | NoWait) is var descriptor and >= 0)
                    {
                        Close(descriptor);
                        Released = true;
                    }
                }
            })
            { IsBackground = true };
            releaser.Start();
        }

        public override void Clear(string dataFolder)
        {
            cleared = true;
            releaser?.Join();
            // A file that took the pipe's place holds bytes, and stays.
            if (full is not null)
            {
                if (new FileInfo(full) is { Exists: true, Length: 0 })
                {
                    File.Delete(full);
                }

                Standing.Remove(full);
            }
        }

        public override string ToString() => full is null ? $"no fault (something stood where a pipe at {path} would)" : $"a pipe at {path}";

        [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
        private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "close", SetLastError = true)]
        private static extern int Close(int descriptor);
    }
}
