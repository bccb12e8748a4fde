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

        /// <summary>A directory at the path of a copy stopped a save, or, with no fault, a save did not land in every copy.</summary>
        public const string StuckPath = "stuck-path";

        /// <summary>
        /// Bytes that the game could not read whole (damaged, the old form, a damaged or a strange name) lie in no file any more.
        /// It covers what cannot be read too: nothing may go over it without keeping it.
        /// </summary>
        public const string LostBytes = "lost-bytes";

        /// <summary>A copy read in part, or not at all, won over a copy read whole.</summary>
        public const string PartialWins = "partial-wins";

        /// <summary>An empty file counted as a copy, so that the other side's did not load.</summary>
        public const string EmptyCopy = "empty-copy";

        /// <summary>Two numbered copies of a file hold the same bytes, or a temporary file stands after a launch that ended well.</summary>
        public const string Unbounded = "unbounded";

        /// <summary>A launch that was not killed threw, or never reached the title.</summary>
        public const string Stalled = "stalled";
    }

    private sealed record Broken(string Clause, string Cause, string Detail);

    /// <summary>What one launch gave: what loaded and the files before the save, unless the game ended first.</summary>
    private sealed record Outcome(Dictionary<SaveFile, string>? Loaded, Files? Before, bool Killed, string? Stalled);

    /// <summary>Every file of the data folder, the service's within it, by its path there.</summary>
    private sealed class Files(Dictionary<string, byte[]> byPath)
    {
        private static readonly string ServiceFolder = Path.Join("services", "saved-games");

        public IReadOnlyDictionary<string, byte[]> ByPath => byPath;

        public static Files Take(string folder) => new(Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(folder, path), System.IO.File.ReadAllBytes));

        public static bool InService(string path) => path.StartsWith("services", StringComparison.Ordinal);

        public byte[]? Local(SaveFile file) => byPath.GetValueOrDefault(file.Name);

        public byte[]? Mirror(SaveFile file) => byPath.GetValueOrDefault(Path.Join(ServiceFolder, file.Name));

        /// <summary>
        /// How many files hold the bytes: of all, or only the copies of one file; and with the service's, or only those outside its
        /// folder, which a launch signed out cannot see.
        /// </summary>
        public int Holding(byte[] bytes, SaveFile? of = null, bool withService = true) => byPath.Count(pair =>
            (of is null || Path.GetFileName(pair.Key).StartsWith(of.Name, StringComparison.Ordinal))
            && (withService || !InService(pair.Key))
            && pair.Value.SequenceEqual(bytes));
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

        public static IEnumerable<Broken> KeepsBytes(int number, Ledger ledger, Files after) =>
            from copy in ledger.Kept
            where after.Holding(copy.Bytes!) == 0
            let side = copy == ledger.Local ? "local" : "mirror"
            select new Broken(
                Clauses.LostBytes,
                $"{ledger.File.Name}: {side} {Sequence.Describe(ledger.File, copy.Content)}",
                $"launch {number}: the {side} {ledger.File.Name} that held {Sequence.Describe(ledger.File, copy.Content)} lies in no file");

        /// <summary>Whether the launch's save reached the local file, and the service with no fault, where it owes that.</summary>
        public static IEnumerable<Broken> Lands(int number, LaunchStep step, Ledger ledger, Outcome outcome, Files after)
        {
            var file = ledger.File;
            if (ledger.LandedAt(number))
            {
                if (step.Fault.Bears == Fault.Bearing.None && step.SignIn && !after.Mirror(file).AsSpan().SequenceEqual(after.Local(file)))
                {
                    yield return new(Clauses.StuckPath, "no fault", $"launch {number}: the service's {file.Name} is not the saved one");
                }

                yield break;
            }

            var clause = step.Fault.Bears switch
            {
                Fault.Bearing.DirectoryInTheWay => Clauses.StuckPath,
                Fault.Bearing.None or Fault.Bearing.OnlyTheService => Clauses.RefusedSave,
                Fault.Bearing.OnlyTheCopies when !MayHoldBack(ledger, outcome, step.SignIn) => Clauses.RefusedSave,
                _ => null,
            };
            if (clause is not null)
            {
                yield return new(clause, step.Fault.Cause, $"launch {number}: the save of {file.Name} did not reach the local file");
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
            if (!killed && step.Fault.Bears == Fault.Bearing.None)
            {
                leftByKill.RemoveWhere(path => step.SignIn || !Files.InService(path));
            }

            var temporary = after.ByPath.Keys.Where(path => path.EndsWith(".tmp", StringComparison.Ordinal)).ToList();
            var stray = killed ? [] : temporary.Where(path => !leftByKill.Contains(path)).Select(path => new Broken(
                Clauses.Unbounded,
                "a temporary file left",
                $"launch {number}: {path} stands after a launch that was not killed"));
            var found = twins.Concat(stray).ToList();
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
        private static bool MayHoldBack(Ledger ledger, Outcome outcome, bool signedIn)
        {
            var file = ledger.File;
            if (outcome.Before?.Local(file) is not { } bytes || outcome.Before.Holding(bytes, file, signedIn) > 1)
            {
                return false;
            }

            return ledger.Kept.Any(copy => copy.Bytes!.SequenceEqual(bytes)) || file.Read(bytes) != outcome.Loaded![file];
        }
    }
}
