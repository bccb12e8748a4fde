using System.Collections.Concurrent;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Pelko.Bake;

/// <summary>Runs only the jobs that are stale, by a ledger of what each job last read and wrote.</summary>
public static class Incremental
{
    /// <summary>
    /// Brings <paramref name="outFolder"/> up to date in parallel, deletes what no job makes any more and returns every output.
    /// Broken sources do not stop the other jobs; they are thrown together at the end, in an <see cref="AggregateException"/>.
    /// </summary>
    /// <param name="baker">Names the ledger, and the code (see the project file) whose change makes every job stale.</param>
    public static IReadOnlyList<BakeOutput> Run(string baker, string outFolder, IEnumerable<BakeJob> jobs)
    {
        var ledgerFile = Path.Combine(outFolder, $".{baker}.ledger");
        var version = VersionOf(baker);
        var before = ReadLedger(ledgerFile);
        var after = new ConcurrentDictionary<string, Entry>();
        var hashes = new ConcurrentDictionary<string, string>();
        var errors = new ConcurrentBag<BakeException>();

        var oneAtATime = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            var key = Path.GetRelativePath(outFolder, job.Source);
            var inputs = job.Dependencies.Prepend(job.Source).Select(file => hashes.GetOrAdd(file, HashFile));
            var stamp = Hash(Encoding.UTF8.GetBytes(version + string.Join(' ', inputs)));
            var last = before.GetValueOrDefault(key);
            try
            {
                var fresh = last?.Stamp == stamp && last.Outputs.All(output => File.Exists(Path.Combine(outFolder, output.File)));
                after[key] = fresh ? last! : new Entry(stamp, job.Make());
            }
            catch (Exception error)
            {
                errors.Add(error as BakeException ?? new BakeException(job.Source, error.Message));
                after[key] = new Entry("broken", last?.Outputs ?? []);
            }
        });

        var entries = after.OrderBy(entry => entry.Key, StringComparer.Ordinal).ToList();
        var outputs = entries.SelectMany(entry => entry.Value.Outputs).ToList();
        var orphans = before.Values.SelectMany(entry => entry.Outputs).ExceptBy(outputs.Select(kept => kept.File), old => old.File);
        foreach (var orphan in orphans.Select(output => Path.Combine(outFolder, output.File)).Where(File.Exists))
        {
            File.Delete(orphan);
        }

        OutputFile.WriteLines(ledgerFile, entries.SelectMany(entry =>
            entry.Value.Outputs.Select(output => $"{entry.Key}\t{entry.Value.Stamp}\t{output.File}\t{output.Note}")));
        return errors.IsEmpty ? outputs : throw new AggregateException(errors.DistinctBy(error => error.Message));
    }

    private static Dictionary<string, Entry> ReadLedger(string file) =>
        (File.Exists(file) ? File.ReadAllLines(file) : [])
            .Select(line => line.Split('\t', 4))
            .Where(fields => fields.Length == 4)
            .GroupBy(fields => fields[0])
            .ToDictionary(job => job.Key, job => new Entry(job.First()[1], [.. job.Select(row => new BakeOutput(row[2], row[3]))]));

    private static string VersionOf(string baker) => string.Concat(
        typeof(Incremental).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Where(code => code.Key == baker)
            .Select(code => code.Value)
            .Order(StringComparer.Ordinal));

    private static string HashFile(string file) => File.Exists(file) ? Hash(File.ReadAllBytes(file)) : "missing";

    private static string Hash(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes), 0, 12);

    private sealed record Entry(string Stamp, IReadOnlyList<BakeOutput> Outputs);
}
