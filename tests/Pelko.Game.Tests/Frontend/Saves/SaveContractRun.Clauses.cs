using Corvandine.Framework20;
using System.Text.RegularExpressions;

namespace Pelko.Game.Tests;

// The save contract, clause by clause, as checks on what a launch loaded and on every file of the data folder and the service's.
public sealed partial class SaveContractRun
{
    /// <summary>The words that name a broken clause in a failure and in the survey.</summary>
    private static class Clauses
    {
        /// <summary>
        /// A save that reached the local file did not load, nor a later save; or, before any save, the copy that should win with
        /// nothing known did not: the better read one, and of two read whole the service's.
        /// </summary>
        public const string RolledBack = "rolled-back";

        /// <summary>A save did not reach the local file though it could have without going over the last copy of owed bytes.</summary>
        public const string RefusedSave = "refused-save";

        /// <summary>
        /// A directory, a link to nothing or a socket at the path of a copy stopped a save or was named in an error, or, with no fault,
        /// a save did not land in every copy.
        /// </summary>
        public const string StuckPath = "stuck-path";

        /// <summary>
        /// Bytes that the game could not read whole (damaged, the old form, a damaged or a strange name) lie in no file any more.
        /// It covers what cannot be read too: nothing may go over it without keeping it.
        /// </summary>
        public const string LostBytes = "lost-bytes";

        /// <summary>A copy read in part, or not at all, won over a copy read whole.</summary>
        public const string PartialWins = "partial-wins";

        /// <summary>An empty file counted as a copy, so that the other side's did not load; or a copy kept aside is empty.</summary>
        public const string EmptyCopy = "empty-copy";

        /// <summary>Two numbered copies of a file hold the same bytes, or a temporary file stands after a launch that ended well.</summary>
        public const string Unbounded = "unbounded";

        /// <summary>A launch that was not killed threw, or never reached the title.</summary>
        public const string Stalled = "stalled";

        /// <summary>
        /// A save that reached a file is neither an ancestor of a record that a device or the service holds, nor kept whole in any
        /// file: it was written over, by another device's save or by an older one of its own, and kept nowhere.
        /// </summary>
        public const string LostSave = "lost-save";

        /// <summary>A launch waited on something at a path that is no regular file, until the run released it.</summary>
        public const string Waited = "waited";

        /// <summary>A launch that may change no file asked the service for a commit or a delete, or changed a file.</summary>
        public const string ReadOnlyChanged = "read-only-changed";

        /// <summary>A launch kept a save that lost as an unshared copy, but logged no warning that names it.</summary>
        public const string UnloggedLoser = "unlogged-loser";
    }

    private sealed record Broken(string Clause, string Cause, string Detail);

    /// <summary>What one launch gave: what loaded and the files before the save, unless the game ended first.</summary>
    private sealed record Outcome(
        Dictionary<SaveFile, string>? Loaded,
        Files? Before,
        bool Killed,
        string? Stalled,
        IReadOnlyCollection<ServiceRequest> Asked);

    /// <summary>
    /// Every file of each device's data folder and of the service's folder, by its path there: the first device's files by their plain
    /// paths, another's under its own folder name, and the service's under "services".
    /// </summary>
    private sealed class Files(Dictionary<string, byte[]> byPath)
    {
        private static readonly string ServiceFolder = Path.Join("services", "saved-games");

        public IReadOnlyDictionary<string, byte[]> ByPath => byPath;

        public static Files Take(string folder, Devices devices)
        {
            var byPath = new Dictionary<string, byte[]>();
            var service = Path.Join(folder, "services");
            void Add(string root, string prefix, Func<string, bool> keep)
            {
                foreach (var path in Directory.Exists(root) ? Directory.GetFiles(root, "*", SearchOption.AllDirectories) : [])
                {
                    if (keep(path) && !PipeAt.Standing.Contains(path) && !StandingAt.Stands(path))
                    {
                        byPath[prefix + Path.GetRelativePath(root, path)] = System.IO.File.ReadAllBytes(path);
                    }
                }
            }

            for (var device = 0; device < devices.Count; device++)
            {
                var root = device == devices.Current ? folder : devices.Stash(device);
                Add(root, Prefix(device), path => !path.StartsWith(service + Path.DirectorySeparatorChar, StringComparison.Ordinal));
            }

            Add(service, "services" + Path.DirectorySeparatorChar, _ => true);
            return new(byPath);
        }

        /// <summary>Where a device's files lie among the paths.</summary>
        public static string Prefix(int device) => device == 0 ? "" : $"device-{device + 1}{Path.DirectorySeparatorChar}";

        public static bool InService(string path) => path.StartsWith("services", StringComparison.Ordinal);

        public static bool OnDevice(string path, int device) =>
            !InService(path) && (device == 0 ? !path.StartsWith("device-", StringComparison.Ordinal) : path.StartsWith(Prefix(device), StringComparison.Ordinal));

        public byte[]? Local(SaveFile file, int device = 0) => byPath.GetValueOrDefault(Prefix(device) + file.Name);

        public byte[]? Mirror(SaveFile file) => byPath.GetValueOrDefault(Path.Join(ServiceFolder, file.Name));

        public byte[]? Unmerged(SaveFile file) => byPath.GetValueOrDefault(Path.Join("services", "unmerged-games", file.Name));

        /// <summary>Whether a device's file is what its service client keeps, which only a launch signed in touches.</summary>
        public static bool OfServiceClient(string path) => path.Contains("saved-games-seen", StringComparison.Ordinal);

        /// <summary>
        /// How many files hold the bytes: of all, or only the copies of one file; and with the service's, or only those outside its
        /// folder, which a launch signed out cannot see; and on every device, or on one.
        /// </summary>
        public int Holding(byte[] bytes, SaveFile? of = null, bool withService = true, int? device = null) => byPath.Count(pair =>
            (of is null || Path.GetFileName(pair.Key).StartsWith(of.Name, StringComparison.Ordinal))
            && (withService || !InService(pair.Key))
            && (device is not { } one || InService(pair.Key) || OnDevice(pair.Key, one))
            && pair.Value.SequenceEqual(bytes));

        public bool Same(Files other) =>
            byPath.Count == other.ByPath.Count && byPath.All(pair => other.ByPath.TryGetValue(pair.Key, out var bytes) && bytes.SequenceEqual(pair.Value));
    }

    private static class Checks
    {
        private static readonly Regex Number = new(@"\.\d+(?=\.[^.]+$)");

        /// <summary>What loaded, against what the ledger allows.</summary>
        public static IEnumerable<Broken> Loads(int number, LaunchStep step, Ledger ledger, string loaded)
        {
            var (may, clause, cause) = ledger.MayLoad(number, step);
            if (!may.Contains(loaded))
            {
                yield return new(
                    clause,
                    cause,
                    $"launch {number}: {ledger.File.Name} loaded [{loaded}], where [{string.Join("] or [", may)}] may load");
            }
        }

        // A whole copy that lost is owed the backup in the launch where it lost; there is one backup at a time, so a later loser may
        // take its place.
        public static IEnumerable<Broken> KeepsBytes(int number, Ledger ledger, Files after) =>
            from copy in ledger.Kept
            where (copy.MustBeKept || number == 1) && after.Holding(copy.Bytes!, ledger.File) == 0
            let side = copy == ledger.Local ? "local" : "mirror"
            select new Broken(
                Clauses.LostBytes,
                $"{ledger.File.Name}: {side} {Sequence.Describe(ledger.File, copy.Content)}",
                $"launch {number}: the {side} {ledger.File.Name} that held {Sequence.Describe(ledger.File, copy.Content)} lies in no file");

        /// <summary>Whether the launch's save reached the local file, and the service with no fault, where it owes that.</summary>
        public static IEnumerable<Broken> Lands(int number, LaunchStep step, Ledger ledger, Outcome outcome, Files after)
        {
            var file = ledger.File;
            if (ledger.LandedAt(number, step.Device))
            {
                if (step.Fault.Bears == Fault.Bearing.None && step.SignedIn
                    && !after.Mirror(file).AsSpan().SequenceEqual(after.Local(file, step.Device)))
                {
                    yield return new(Clauses.StuckPath, "no fault", $"launch {number}: the service's {file.Name} is not the saved one");
                }

                yield break;
            }

            // With the data folder full, the service still takes a save over a copy that the save was made from: nothing is lost.
            if (step.Fault is FullDataFolder && step.SignedIn && ledger.Of(number).LastOrDefault() is { } last
                && (after.Mirror(file) is not { } mirrored || file.Read(mirrored) != last.Signature)
                && (outcome.Before?.Mirror(file) is not { } owed
                    || (ledger.Descends(last.Signature, file.Read(owed)) && !ledger.Kept.Any(copy => copy.Bytes!.SequenceEqual(owed)))))
            {
                yield return new(
                    Clauses.RefusedSave,
                    "the data folder full, the service holding only what the save was made from",
                    $"launch {number}: the save of {file.Name} reached neither the local file nor the service");
                yield break;
            }

            var clause = step.Fault.Bears switch
            {
                Fault.Bearing.DirectoryInTheWay => Clauses.StuckPath,
                Fault.Bearing.None or Fault.Bearing.OnlyTheService => Clauses.RefusedSave,
                Fault.Bearing.OnlyTheCopies when !MayHoldBack(ledger, outcome, step) => Clauses.RefusedSave,
                _ => null,
            };
            if (clause is not null)
            {
                yield return new(clause, step.Fault.Cause, $"launch {number}: the save of {file.Name} did not reach the local file");
            }
        }

        /// <summary>
        /// Every save that reached a file is kept whole in some file, or is an ancestor of a record that is: a player who takes
        /// that record back has what the save held.
        /// </summary>
        public static IEnumerable<Broken> KeepsSaves(int number, LaunchStep step, Ledger ledger, Files after)
        {
            var file = ledger.File;
            var records = after.ByPath.Values.Select(file.Read).OfType<string>().ToHashSet();
            return from save in ledger.Reached
                   where !records.Any(record => ledger.Descends(record, save.Signature))
                   select new Broken(
                       Clauses.LostSave,
                       $"{(save.Device == step.Device ? "a save of the device launched" : "a save of another device")}{ledger.LostHow(save)}",
                       $"launch {number}: the save of {file.Name} [{save.Signature}] made at launch {save.Launch} lies in no file, and no record held is made from it");
        }

        /// <summary>Each unshared copy that a launch wrote was named at <c>Warning</c> in that launch's log.</summary>
        public static IEnumerable<Broken> LogsLosers(int number, Files before, Files after, IReadOnlyCollection<string> warnings) =>
            from pair in after.ByPath
            where pair.Key.EndsWith(".unshared", StringComparison.Ordinal)
                && (!before.ByPath.TryGetValue(pair.Key, out var was) || !was.SequenceEqual(pair.Value))
            let name = Path.GetFileName(pair.Key)
            where !warnings.Any(line => line.EndsWith($"is kept as {name}.", StringComparison.Ordinal))
            select new Broken(Clauses.UnloggedLoser, name, $"launch {number}: {pair.Key} was written, and no warning named it");

        /// <summary>A launch into a scene asked the service for no commit and no delete, and changed no file.</summary>
        public static IEnumerable<Broken> ChangesNothing(int number, LaunchStep step, IReadOnlyCollection<ServiceRequest> asked, Files before, Files after)
        {
            if (!step.ReadOnly)
            {
                yield break;
            }

            foreach (var request in asked.Where(request => request is ServiceRequest.CommitSavedGame or ServiceRequest.DeleteSavedGame).Distinct())
            {
                yield return new(Clauses.ReadOnlyChanged, $"asked {request}", $"launch {number}: a read-only launch asked the service for {request}");
            }

            if (!before.Same(after))
            {
                var changed = before.ByPath.Keys.Union(after.ByPath.Keys)
                    .Where(path => !before.ByPath.TryGetValue(path, out var was) || !after.ByPath.TryGetValue(path, out var now) || !was.SequenceEqual(now));
                yield return new(Clauses.ReadOnlyChanged, "a file changed", $"launch {number}: a read-only launch changed {string.Join(", ", changed)}");
            }
        }

        /// <summary>No numbered copies of the same bytes, and no temporary file but one that a kill left, until its file is written.</summary>
        public static IEnumerable<Broken> Bounded(int number, LaunchStep step, bool killed, Files after, HashSet<string> leftByKill)
        {
            var twins = from family in after.ByPath.GroupBy(pair => Number.Replace(pair.Key, ""))
                        from first in family
                        from second in family
                        where string.CompareOrdinal(first.Key, second.Key) < 0 && first.Value.SequenceEqual(second.Value)
                        select new Broken(
                            Clauses.Unbounded,
                            "numbered copies alike",
                            $"launch {number}: {first.Key} and {second.Key} hold the same bytes");
            // A temporary file that a kill left may stand until a launch with no fault has written its file again.
            if (!killed && !step.ReadOnly && step.Fault.Bears == Fault.Bearing.None)
            {
                leftByKill.RemoveWhere(path => Files.InService(path) ? step.SignedIn
                    : Files.OnDevice(path, step.Device) && (step.SignedIn || !Files.OfServiceClient(path)));
            }

            var temporary = after.ByPath.Keys.Where(path => path.EndsWith(".tmp", StringComparison.Ordinal)).ToList();
            var stray = killed ? [] : temporary.Where(path => !leftByKill.Contains(path)).Select(path => new Broken(
                Clauses.Unbounded,
                "a temporary file left",
                $"launch {number}: {path} stands after a launch that was not killed"));
            var empty = after.ByPath.Where(pair => pair.Value.Length == 0 && pair.Key.EndsWith(".corrupt", StringComparison.Ordinal))
                .Select(pair => new Broken(Clauses.EmptyCopy, "an empty copy kept", $"launch {number}: {pair.Key} is empty"));
            var found = twins.Concat(stray).Concat(empty).ToList();
            if (killed)
            {
                leftByKill.UnionWith(temporary);
            }

            return found;
        }

        /// <summary>
        /// A save may be held back when the local file holds owed bytes, a copy to keep or a loser, that no other copy of the file
        /// holds that the launch can see.
        /// </summary>
        private static bool MayHoldBack(Ledger ledger, Outcome outcome, LaunchStep step)
        {
            var file = ledger.File;
            // The service's copy counts only where the launch could see it.
            var seesService = step.SignedIn && !step.Fault.HidesTheService;
            if (outcome.Before?.Local(file, step.Device) is not { } bytes || outcome.Before.Holding(bytes, file, seesService, step.Device) > 1)
            {
                return false;
            }

            return ledger.Kept.Any(copy => copy.Bytes!.SequenceEqual(bytes)) || file.Read(bytes) != outcome.Loaded![file];
        }
    }
}
