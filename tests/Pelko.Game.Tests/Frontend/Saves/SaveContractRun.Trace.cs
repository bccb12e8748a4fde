using System.Globalization;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Pelko.Engine.Testing;

namespace Pelko.Game.Tests;

// A record of the roads that the launches took, for comparing two versions of the save code over the same sequences.
public sealed partial class SaveContractRun
{
    /// <summary>
    /// Where <c>PELKO_SAVE_TRACE</c> names a file, appends to it for every launch of a sequence the service requests that it asked, the
    /// lines that it logged, what loaded, and then every file of every device and of the service by its path, with a digest of its bytes.
    /// What differs from one run to the next, the names of the temporary folders, is masked, so that two runs of the same roads give
    /// the same text.
    /// </summary>
    private sealed partial class Trace : IDisposable
    {
        private readonly StreamWriter writer;
        private readonly LogLines lines = new();
        private int written;

        private Trace(string path, int seed)
        {
            writer = new StreamWriter(path, append: true);
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"#### sequence {seed}"));
        }

        public static Trace? Open(int seed) =>
            Environment.GetEnvironmentVariable("PELKO_SAVE_TRACE") is { Length: > 0 } path ? new Trace(path, seed) : null;

        public void Launch(int number, Outcome outcome, Files after)
        {
            var heard = lines.Lines;
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"== launch {number}: killed {outcome.Killed}, stalled {Masked(outcome.Stalled ?? "no")}"));
            writer.WriteLine($"asked: {string.Join(' ', outcome.Asked)}");
            foreach (var (level, text) in heard.Skip(written))
            {
                writer.WriteLine($"log {level}: {Masked(text)}");
            }

            written = heard.Count;
            foreach (var (file, loaded) in (outcome.Loaded ?? []).OrderBy(pair => pair.Key.Name, StringComparer.Ordinal))
            {
                writer.WriteLine($"loaded {file.Name}: {loaded}");
            }

            foreach (var (path, bytes) in after.ByPath.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                writer.WriteLine($"file {path.Replace('\\', '/')} {Convert.ToHexString(SHA256.HashData(bytes))[..16]} {bytes.Length}");
            }
        }

        public void Dispose()
        {
            lines.Dispose();
            writer.Dispose();
        }

        // The frames of an exception that a line carries name the methods it passed, which a change of shape renames, and vary with
        // what the runtime inlined; the message before them stays.
        private static string Masked(string text) => TemporaryFolder().Replace(
            string.Join('\n', text.Split('\n').Where(line => !line.StartsWith("   at ", StringComparison.Ordinal) && !line.StartsWith("   --- End of", StringComparison.Ordinal))),
            "$1~");

        [GeneratedRegex(@"(pelko-(?:saves|devices))[A-Za-z0-9_]+")]
        private static partial Regex TemporaryFolder();
    }
}
