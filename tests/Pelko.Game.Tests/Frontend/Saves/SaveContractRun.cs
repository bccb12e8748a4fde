using Pelko.Engine;
using Pelko.Engine.Testing;
using Corvandine.Framework20;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Pelko.Game.Tests;

/// <summary>
/// Runs sequences of launches, each composed from a seed: where the copies of both files lie at the start and what they hold, one
/// device or two over one service, and for each launch the device, whether the player is signed in, a fault or two, whether it
/// goes into a scene, and saves that no other save of the sequence equals. After every launch it checks the save contract (see
/// <see cref="Clauses"/>) on what loaded and on every file of every device and of the service.
/// <para>
/// <c>PELKO_SAVE_RUN="seed=123 count=1"</c> runs the sequence of seed 123 alone, as a failure names it; <c>survey=1</c> runs all
/// of them and, in place of stopping at the first failing one, counts for each clause, and each cause within it, the sequences
/// that broke it and the first that did. <c>service=0</c> leaves out the service's failures, silences and lost answers;
/// <c>wider=0</c> composes as the sequences kept before kills between a request and its answer, two faults on the disk, and links
/// and sockets at a file's names did; and <c>compose=1</c> only composes the sequences and counts them. <c>pipes=1</c> places named
/// pipes, which a launch that waits on one holds for a few seconds each. <c>PELKO_SAVE_LOG</c> names a
/// file that takes every line that the launches log, each launch headed by its number, for reading how a sequence went, and
/// <c>PELKO_SAVE_TRACE</c> one that takes, launch by launch, the roads that they took (see <see cref="Trace"/>).
/// </para>
/// </summary>
public sealed partial class SaveContractRun(ITestOutputHelper output) : SaveTest
{
    /// <summary>The fixed sequences that CI runs, about half a minute of them.</summary>
    [Fact]
    public void SequencesOfLaunchesKeepTheSaveContract() => RunSequences(seed: 1, count: 45, survey: false);

    /// <summary>Sequences that once broke the contract, each in its own way, kept whatever the fixed run above comes to hold.</summary>
    [Theory]
    [InlineData(10, "a commit refused: the local save lost to the service's older copy")]
    [InlineData(44, "a mirror with a damaged name won over a sound local copy")]
    [InlineData(31, "a folder at the unreadable copy's name stopped every save")]
    [InlineData(73, "a folder at the backup's name stopped every local save")]
    [InlineData(158, "an empty local file hid the old form in the mirror")]
    [InlineData(51, "a game ended between the note and the save forgot the save before")]
    [InlineData(99, "a backup that could not be written held back a loser already kept as unreadable")]
    [InlineData(371, "a loser kept only as the backup lost what the game does not know when the next backup came")]
    [InlineData(296, "a cut-short write of the preferences stayed")]
    [InlineData(103, "a partial local copy won a conflict over a whole old form in the mirror")]
    [InlineData(1183, "the old form in the mirror could not be read when the local file could not take it")]
    [InlineData(2095, "a partial table in the mirror won a conflict over a whole old form in the local file")]
    public void ASequenceThatOnceBrokeTheContractKeepsIt(int seed, string broken)
    {
        output.WriteLine(broken);
        RunSequences(seed, count: 1, survey: false, classic: true);
    }

    /// <summary>
    /// Sequences of the run as it is now that broke the contract, kept as cases of their own. Some are composed with the service
    /// answering every request, so that the faults of the disk and the devices stand out.
    /// </summary>
    [Theory]
    [InlineData(10, false, "another device's newer save lost to an older one whose commit the service had refused")]
    [InlineData(19, false, "an older save whose commits were refused loaded over another device's newer one, its note naming a copy gone")]
    [InlineData(407, false, "a note that outlived its commit let the device's older save load over another device's newer one")]
    [InlineData(559, false, "another device's newer save, overwritten by an older one whose commit was refused, lay in no file")]
    [InlineData(5, false, "with the data folder full, a save reached neither copy though the service held only what it was made from")]
    [InlineData(2, true, "a launch into a scene asked the service for a commit")]
    [InlineData(8, true, "a launch that could not read the service's copy committed over it, and the save there was lost")]
    [InlineData(2005034, true, "a save that met another device's copy in a conflict went over it, and that copy lay in no file")]
    [InlineData(2006237, true, "with the data folder full, a save whose read saw nothing went over another device's copy met on the way")]
    [InlineData(2000638, true, "a note carried an older save's name beside a newer copy last shared, and the older save won")]
    [InlineData(2000446, true, "a commit landed where the local file could not take it, and the note that went forgot what the device saw")]
    [InlineData(2005165, true, "a conflict's resolution that the service refused was taken as the copy that it holds")]
    [InlineData(178, true, "a local copy that a read fell back to was still owed the backup that it owed when it lost, and held back the save")]
    [InlineData(4000447, true, "the copy that a save's conflict handed the service was not the one that its note named")]
    [InlineData(6001237, true, "a save's conflict handed the service a local version with a member the game does not know")]
    [InlineData(10006576, true, "a save made from a local copy that itself was made from the service's copy reached neither with the data folder full")]
    [InlineData(20038353, true, "a backup kept again at the plain name beside a numbered one that held the same bytes, and the game ended before that went")]
    [InlineData(23035019, true, "a save that a launch loaded dropped out of the note of the next, which never reached the file, and lost to another device's")]
    [InlineData(9601083, true, "a save made from the copy that a conflict on opening handed the service lost to it, the game ended before that was noted")]
    public void ASequenceOverDevicesThatBrokeTheContractKeepsIt(int seed, bool serviceFaults, string broken)
    {
        output.WriteLine(broken);
        (Fault.ServiceFaults, Fault.Wider) = (serviceFaults, false);
        try
        {
            RunSequences(seed, count: 1, survey: false);
        }
        finally
        {
            (Fault.ServiceFaults, Fault.Wider) = (true, true);
        }
    }

    /// <summary>
    /// Sequences of the wider run, with kills between a request and its answer, two faults on the disk and links and sockets at a
    /// file's names, that broke the contract, kept as cases of their own.
    /// </summary>
    [Theory]
    [InlineData(3000995, "a launch into a scene that met a conflict under a full disk loaded the copy that the default rules chose")]
    [InlineData(3091493, "a save made from another device's copy that a conflict on opening handed over, its open's answer lost, won")]
    [InlineData(3014311, "a save made from a placed copy that the launch wrote again and committed won over that copy in the service")]
    [InlineData(3071842, "a save made from a copy that the local file took as the game ended, its note naming the one before, lost")]
    [InlineData(3033236, "a save made from the placed local copy that won and was committed before the game ended won over it")]
    [InlineData(4030735, "a save made from the local copy that a launch loaded and handed the service, ended after, lost to that copy")]
    [InlineData(4030945, "a save made from the local copy that won and was handed the service as the game ended lost to that copy")]
    [InlineData(10000115, "a save made from the copy that a conflict on opening handed the service, which no note named, lost to it")]
    [InlineData(8800431, "saves made after a launch handed the service a copy and never heard it land lost to that copy, and were kept")]
    [InlineData(3048975, "a version set aside in the service won the conflict on opening over a save made from the service's other copy")]
    [InlineData(12201366, "saves made from a device's own older record won over the copy that a launch read and noted, then was ended")]
    [InlineData(11302354, "a save made from the local copy that won and was committed lost to it, the game ended at a later request")]
    [InlineData(11903952, "a save made from the copy that its conflict handed the service lost to it, the game ended as the note learnt of it")]
    [InlineData(20005019, "a launch whose open's answer was lost loaded the device's own older save from the local file, beside a newer one it saw")]
    [InlineData(20003537, "a launch signed out loaded the local file's older save beside the service's copy that the device had seen")]
    [InlineData(20002331, "saves made from the device's own copy that the service took as the game ended lost to it, the disk full at the last")]
    [InlineData(20009549, "a launch whose conflict on opening met a full disk loaded the local file's older save beside the copy seen")]
    public void ASequenceOfTheWiderRunThatBrokeTheContractKeepsIt(int seed, string broken)
    {
        output.WriteLine(broken);
        RunSequences(seed, count: 1, survey: false);
    }

    /// <summary>Fixed sequences with named pipes placed at copies' names: a launch that waits on one is released after a few seconds.</summary>
    [Fact]
    public void SequencesWithPipesAtCopiesNamesKeepTheSaveContract()
    {
        Fault.Pipes = true;
        try
        {
            RunSequences(seed: 1, count: 12, survey: false);
        }
        finally
        {
            Fault.Pipes = false;
        }
    }

    /// <summary>The sequences that <c>PELKO_SAVE_RUN</c> names, as in <c>"seed=1000 count=7000 survey=1"</c>; none without it.</summary>
    [Fact]
    public void TheSequencesThatTheVariableNamesKeepTheSaveContract()
    {
        if (Environment.GetEnvironmentVariable("PELKO_SAVE_RUN") is { } variable)
        {
            var words = variable.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => word.Split('=', 2))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            (Fault.Pipes, Fault.ServiceFaults, Fault.Wider) =
                (words.GetValueOrDefault("pipes") != 0, words.GetValueOrDefault("service", 1) != 0,
                    words.GetValueOrDefault("wider", 1) != 0);
            try
            {
                RunSequences(
                    words.GetValueOrDefault("seed", 1),
                    words.GetValueOrDefault("count", 1),
                    words.GetValueOrDefault("survey") != 0,
                    words.GetValueOrDefault("classic") != 0,
                    words.GetValueOrDefault("compose") != 0);
            }
            finally
            {
                (Fault.Pipes, Fault.ServiceFaults, Fault.Wider) = (false, true, true);
            }
        }
    }

    private void RunSequences(int seed, int count, bool survey, bool classic = false, bool composeOnly = false)
    {
        var tally = new Survey();
        for (var index = 0; index < count; index++)
        {
            var sequence = Sequence.Compose(seed + index, classic);
            tally.Composed(sequence);
            var broken = composeOnly ? [] : Run(sequence);
            if (broken.Count > 0 && !survey)
            {
                Assert.Fail(Report(sequence, broken));
            }

            tally.Add(index + 1, sequence.Seed, broken);
            tally.Placed(sequence);
        }

        output.WriteLine(tally.ToString());
        Assert.True(tally.IsEmpty, $"{count} sequences from seed {seed}:\n{tally}");
    }

    private static string Report(Sequence sequence, List<Broken> broken)
    {
        var text = new StringBuilder($"Broken: {string.Join(", ", broken.Select(b => b.Clause).Distinct())}\n{sequence}\n");
        broken.ForEach(b => text.Append(CultureInfo.InvariantCulture, $"{b.Clause}: {b.Detail}\n"));
        return text.ToString();
    }

    private List<Broken> Run(Sequence sequence)
    {
        using var debugLog = Environment.GetEnvironmentVariable("PELKO_SAVE_LOG") is { } logPath ? new DebugLog(logPath) : null;
        using var trace = Trace.Open(sequence.Seed);
        Restart();
        var folder = App.DataFolder;
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos())
        {
            (entry as DirectoryInfo)?.Delete(recursive: true);
            (entry as FileInfo)?.Delete();
        }

        using var devices = new Devices(folder, sequence.Devices);
        var ledgers = new SaveFile[] { new ProgressionSave(), new OptionsSave() }.Select(file => Place(file, sequence.StartOf(file))).ToList();
        var broken = new List<Broken>();
        var leftByKill = new HashSet<string>();
        for (var number = 1; number <= sequence.Launches.Length; number++)
        {
            var step = sequence.Launches[number - 1];
            devices.Switch(step.Device);
            Log.Info($"==== launch {number}");
            var untouched = Files.Take(folder, devices);
            using var warnings = new LogLines(line => line.Contains("is kept as", StringComparison.Ordinal));
            var outcome = LaunchOnce(number, step, ledgers, folder, devices);
            if (outcome.Loaded is { } loaded)
            {
                broken.AddRange(ledgers.SelectMany(ledger => Checks.Loads(number, step, ledger, loaded[ledger.File])));
            }

            var after = Files.Take(folder, devices);
            trace?.Launch(number, outcome, after);
            ledgers.ForEach(ledger => ledger.Note(number, step, outcome, untouched, after));
            broken.AddRange(ledgers.SelectMany(ledger => Checks.KeepsBytes(number, ledger, after)));
            broken.AddRange(ledgers.SelectMany(ledger => Checks.KeepsSaves(number, step, ledger, after)));
            broken.AddRange(Checks.Bounded(number, step, outcome.Killed, after, leftByKill));
            broken.AddRange(Checks.ChangesNothing(number, step, outcome.Asked, untouched, after));
            broken.AddRange(Checks.LogsLosers(number, untouched, after, [.. warnings.Lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Text)]));
            if (step.Fault is PipeAt { Released: true })
            {
                broken.Add(new(Clauses.Waited, step.Fault.Cause, $"launch {number}: the launch waited on {step.Fault} until the run released it"));
            }

            if (step.Fault is StandingAt { Complaint: { } complaint })
            {
                broken.Add(new(Clauses.StuckPath, step.Fault.Cause, $"launch {number}: an error named {step.Fault}: {complaint}"));
            }

            if (outcome.Stalled is { } error)
            {
                broken.Add(new(Clauses.Stalled, step.Fault.Cause, $"launch {number}: {error}"));
                break;
            }

            if (outcome.Killed)
            {
                // The next launch starts over, as after a crash, with nothing more landing before it.
                Restart();
                AtomicFile.BeforeStep = null;
                continue;
            }

            if (!step.ReadOnly)
            {
                broken.AddRange(ledgers.SelectMany(ledger => Checks.Lands(number, step, ledger, outcome, after)));
            }
        }

        AtomicFile.BeforeStep = null;
        return broken;
    }

    private Ledger Place(SaveFile file, Content[] start)
    {
        var local = file.Make(start[0], Side.Local);
        var mirror = start[1] == start[0] ? local : file.Make(start[1], Side.Mirror);
        if (local.Bytes is { } bytes)
        {
            File.WriteAllBytes(Path.Join(App.DataFolder, file.Name), bytes);
        }

        if (mirror.Bytes is { } mirrored)
        {
            Directory.CreateDirectory(MirrorFolder);
            File.WriteAllBytes(Path.Join(MirrorFolder, file.Name), mirrored);
        }

        return new Ledger(file, local, mirror);
    }

    /// <summary>Launches under the step's fault and saves; a kill ends the launch wherever it strikes.</summary>
    private Outcome LaunchOnce(int number, LaunchStep step, List<Ledger> ledgers, string folder, Devices devices)
    {
        step.Fault.Arm(folder);
        Dictionary<SaveFile, string>? loaded = null;
        Files? before = null;
        var asked = new List<ServiceRequest>();
        void Script()
        {
            step.Fault.Script();
            var answer = Services.Script.StatusOf;
            Services.Script.StatusOf = request =>
            {
                lock (asked)
                {
                    asked.Add(request);
                }

                return answer(request);
            };
        }

        try
        {
            if (step.ReadOnly)
            {
                LaunchReadOnly(step.SignIn, Script);
            }
            else
            {
                Launch(step.SignIn, Script);
            }

            FinishWriting();
            if (step.Fault.Killed)
            {
                return new(null, null, Killed: true, null, asked);
            }

            loaded = ledgers.ToDictionary(ledger => ledger.File, ledger => ledger.File.Loaded());
            before = Files.Take(folder, devices);
            for (var index = 0; index < step.Saved.Length; index++)
            {
                // A save is the player's once the game is asked to make it, even where the game ends as it does.
                foreach (var ledger in ledgers)
                {
                    if (!step.ReadOnly)
                    {
                        ledger.Saved(number, step, index, loaded[ledger.File]);
                    }

                    ledger.File.Save(step, index);
                }

                // A save made while the one before is on its way meets its commit in flight.
                if (step.InFlight)
                {
                    Driver.Run(1);
                }
                else
                {
                    FinishWriting();
                }
            }

            FinishWriting();
            return new(loaded, before, step.Fault.Killed, null, asked);
        }
        catch (Exception) when (step.Fault.Killed)
        {
            return new(loaded, before, Killed: true, null, asked);
        }
        catch (Exception error)
        {
            return new(loaded, before, Killed: false, error.Message.Split('\n')[0], asked);
        }
        finally
        {
            step.Fault.Clear(folder);
            if (!step.Fault.Killed)
            {
                AtomicFile.BeforeStep = null;
            }
        }
    }

    /// <summary>A launch into a scene: the start-up as always, with every change to a stored file refused.</summary>
    private void LaunchReadOnly(bool signIn, Action arrange)
    {
        Restart();
        (UserData.ReadOnly, Preferences.Stored) = (true, false);
        Boot(signIn, layouts: true);
        arrange();
        Driver.RunUntil(() => Readiness.IsReady && Scenes.Current == AndroidInitialization.NextScene);
    }

    /// <summary>
    /// The devices of a sequence over one service folder. The data folder holds the files of the device launched; each other's own
    /// files wait in a folder of their own, and change places when another device launches.
    /// </summary>
    private sealed class Devices : IDisposable
    {
        private readonly string folder;
        private readonly DirectoryInfo stashes = Directory.CreateTempSubdirectory("pelko-devices");

        public Devices(string folder, int count)
        {
            (this.folder, Count) = (folder, count);
            for (var device = 0; device < count; device++)
            {
                Directory.CreateDirectory(Stash(device));

                // Devices that share a service note which copy of each saved game they last saw, as the stand-in does where asked.
                if (count > 1)
                {
                    Directory.CreateDirectory(Path.Join(device == 0 ? folder : Stash(device), "saved-games-seen"));
                }
            }
        }

        public int Count { get; }

        public int Current { get; private set; }

        public string Stash(int device) => Path.Join(stashes.FullName, $"device-{device + 1}");

        public void Switch(int device)
        {
            if (device == Current)
            {
                return;
            }

            Move(folder, Stash(Current));
            Move(Stash(device), folder);
            Current = device;
        }

        public void Dispose() => stashes.Delete(recursive: true);

        private static void Move(string from, string to)
        {
            foreach (var entry in new DirectoryInfo(from).EnumerateFileSystemInfos())
            {
                if (entry.Name != "services")
                {
                    var target = Path.Join(to, entry.Name);
                    if (entry is DirectoryInfo directory)
                    {
                        directory.MoveTo(target);
                    }
                    else
                    {
                        System.IO.File.Move(entry.FullName, target);
                    }
                }
            }
        }
    }

    /// <summary>For each clause, and each cause within it, how many sequences broke it and the first that did.</summary>
    private sealed partial class Survey
    {
        private readonly SortedDictionary<string, (int Count, int First, int Seed)> rows = new(StringComparer.Ordinal);
        private readonly SortedDictionary<string, (int Launches, int Sequences)> placed = new(StringComparer.Ordinal);
        private int sequences;
        private int overDevices;
        private int launches;

        public bool IsEmpty => rows.Count == 0;

        /// <summary>
        /// Counts the launches, and the sequences, that met a link to nothing or a socket at a file's own name or a copy's, or a
        /// directory at the name of a copy kept for good, where the run could place it. Read after the sequence ran.
        /// </summary>
        public void Placed(Sequence sequence)
        {
            List<string> kinds = [.. sequence.Launches.Select(step => Placement().Match(step.Fault.Cause)).Where(match => match.Success)
                .Select(match => Kind(match.Groups["what"].Value, match.Groups["name"].Value)).OfType<string>()];
            foreach (var kind in kinds.Distinct())
            {
                var (atLaunches, inSequences) = placed.GetValueOrDefault(kind);
                placed[kind] = (atLaunches + kinds.Count(one => one == kind), inSequences + 1);
            }
        }

        public void Composed(Sequence sequence)
        {
            sequences++;
            overDevices += sequence.Devices > 1 ? 1 : 0;
            launches += sequence.Launches.Length;
        }

        public void Add(int index, int seed, List<Broken> broken)
        {
            foreach (var key in broken.Select(b => b.Clause).Concat(broken.Select(b => $"{b.Clause} / {b.Cause}")).Distinct())
            {
                rows[key] = rows.TryGetValue(key, out var row) ? (row.Count + 1, row.First, row.Seed) : (1, index, seed);
            }
        }

        public override string ToString() => string.Join('\n', placed.Select(row => string.Create(
                CultureInfo.InvariantCulture, $"placed {row.Key}: at {row.Value.Launches} launches of {row.Value.Sequences} sequences"))
            .Concat(rows.Select(row => string.Create(
                CultureInfo.InvariantCulture, $"{row.Value.Count,7} first #{row.Value.First,-5} seed={row.Value.Seed,-6} {row.Key}")))
            .Prepend($"{sequences} sequences, {overDevices} of them over two devices, {launches} launches"));

        private static string? Kind(string what, string name) => what switch
        {
            "a directory" => name.EndsWith(".unshared", StringComparison.Ordinal) ? "a directory at a .unshared name" : null,
            _ => $"{what} at {(name.EndsWith(".sav", StringComparison.Ordinal) ? "a file's own name" : "a copy's name")}",
        };

        [GeneratedRegex("^(?<what>a link to nothing|a socket|a directory) at (the service's )?(?<name>[^ ]+)")]
        private static partial Regex Placement();
    }

    private sealed class DebugLog : IDisposable
    {
        private readonly StreamWriter writer;
        private readonly LogLines lines = new();

        public DebugLog(string path) => writer = new StreamWriter(path);

        public void Dispose()
        {
            lines.Texts.ForEach(writer.WriteLine);
            writer.Dispose();
            lines.Dispose();
        }
    }
}
