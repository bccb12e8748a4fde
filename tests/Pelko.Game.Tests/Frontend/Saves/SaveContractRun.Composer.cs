using Corvandine.Framework20;

namespace Pelko.Game.Tests;

// Where the copies lie at the start, what they hold, and what each launch meets and saves, drawn from one seed.
public sealed partial class SaveContractRun
{
    private enum Placement
    {
        LocalOnly,
        ServiceOnly,
        Both,
        ConflictOnOpening,
    }

    private enum StartKind
    {
        None,
        Sound,
        OldForm,
        OldFormDamaged,
        DamagedMember,
        StrangeKey,
        DamagedBytes,
        Empty,
    }

    private enum Side
    {
        Local,
        Mirror,
    }

    /// <summary>What one copy holds at the start; the variant picks the damaged name or the damaged bytes.</summary>
    private sealed record Content(StartKind Kind, int Variant = 0);

    private sealed record LaunchStep(bool SignIn, Fault Fault, Progression Saved, float Music)
    {
        public override string ToString() => $"{(SignIn ? "signed in" : "signed out")}, {Fault}; saves {Sign(Saved)} and music {Music}";
    }

    private sealed record Sequence(int Seed, Placement Placement, Content[] Progression, Content[] Options, LaunchStep[] Launches)
    {
        /// <summary>The sides of one file's start, local first, as the run places them.</summary>
        public Content[] StartOf(SaveFile file) => file is ProgressionSave ? Progression : Options;

        public static Sequence Compose(int seed)
        {
            var random = new Random(Scramble(seed));
            var placement = Pick(random, Enum.GetValues<Placement>());
            var progression = Place(random, placement, ProgressionSave.Kinds);
            var options = Place(random, placement, OptionsSave.Kinds);
            var launches = new List<LaunchStep>();
            var count = random.Next(5, 11);
            while (launches.Count < count)
            {
                var conflictFirst = launches.Count == 0 && placement == Placement.ConflictOnOpening;
                var signIn = conflictFirst || random.Next(7) != 0;
                Fault[] faults = conflictFirst
                    ? [new Conflict(Pick(random, [ProgressionController.ProgressionFileName, Game.Options.FileName]))]
                    : Fault.Draw(random);
                foreach (var fault in faults.Take(count - launches.Count))
                {
                    var number = launches.Count + 1;
                    launches.Add(new LaunchStep(signIn, fault, Saved(random, number), (2 * number + 1) / 64f));
                }
            }

            return new Sequence(seed, placement, progression, options, [.. launches]);
        }

        public override string ToString()
        {
            var lines = new List<string>
            {
                $"PELKO_SAVE_RUN=\"seed={Seed} count=1\"",
                $"placement: {Placement}; {Describe(new ProgressionSave(), Progression)}; {Describe(new OptionsSave(), Options)}",
            };
            lines.AddRange(Launches.Select((step, i) => $"launch {i + 1}: {step}"));
            return string.Join('\n', lines);
        }

        public static string Describe(SaveFile file, Content start) => start.Kind switch
        {
            StartKind.OldFormDamaged or StartKind.DamagedMember => $"{start.Kind} ({file.DamagedName(start)})",
            StartKind.DamagedBytes => $"{start.Kind} #{start.Variant % DamagedBytes.Length}",
            _ => start.Kind.ToString(),
        };

        /// <summary>Spreads neighbouring seeds apart, whose first draws would otherwise go alike.</summary>
        private static int Scramble(int seed)
        {
            var mixed = (ulong)seed * 0x9E3779B97F4A7C15;
            mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
            mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
            return (int)((mixed ^ (mixed >> 31)) & int.MaxValue);
        }

        private static string Describe(SaveFile file, Content[] start) =>
            $"{file.Name}: local {Describe(file, start[0])}, mirror {Describe(file, start[1])}";

        private static Content[] Place(Random random, Placement placement, StartKind[] kinds)
        {
            Content Draw() => new(Pick(random, kinds), random.Next(100));
            var none = new Content(StartKind.None);
            return placement switch
            {
                Placement.LocalOnly => [Draw(), none],
                Placement.ServiceOnly => [none, Draw()],
                _ when random.Next(3) == 0 => Draw() is var alike ? [alike, alike] : [],
                _ => [Draw(), Draw()],
            };
        }

        /// <summary>A record that no other save of the run holds: its wins tell which launch saved it.</summary>
        private static Progression Saved(Random random, int number)
        {
            var saved = new Progression { wins = 100 + number, completedTutorial = random.Next(2) == 0 };
            for (var i = 0; i < saved.unlocks.Length; i++)
            {
                saved.unlocks[i] = random.Next(8) == 0;
            }

            return saved;
        }
    }

    private static T Pick<T>(Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>
    /// What one launch meets. It is armed before the launch, scripts the service once the stand-ins stand, and is cleared after.
    /// </summary>
    private abstract class Fault
    {
        /// <summary>How the fault bears on the save of the local file, which tells what a launch under it owes the player.</summary>
        public enum Bearing
        {
            None,
            OnlyTheService,
            OnlyTheCopies,
            DirectoryInTheWay,
            TheLocalFile,
        }

        public virtual Bearing Bears => Bearing.None;

        /// <summary>
        /// Whether the service may fail to open or settle a conflict, or the local file fail to take the copy chosen, so that the
        /// first launch may load what either copy holds.
        /// </summary>
        public virtual bool HindersOpening => false;

        public virtual bool Killed => false;

        /// <summary>The fault without its particulars, as the survey groups what broke.</summary>
        public virtual string Cause => ToString()!;

        public static Fault[] Draw(Random random)
        {
            string[] files = [ProgressionController.ProgressionFileName, Game.Options.FileName];
            var file = Pick(random, files);
            var step = Pick(random, [AtomicFile.Step.Create, AtomicFile.Step.Write, AtomicFile.Step.Flush, AtomicFile.Step.Rename]);
            return random.Next(20) switch
            {
                < 7 => [new NoFault()],
                7 => [new FullDisk()],
                8 or 9 or 10 => [new FailingWrites(Pick(random, Enum.GetValues<FailingWrites.Kind>()), step)],
                11 or 12 or 13 => Enumerable.Repeat(Pick(random, DirectoryPaths(file)), random.Next(1, 4))
                    .Select(Fault (path) => new DirectoryAt(path)).ToArray(),
                14 or 15 => [new RefusedCommits(Pick(random, [RequestStatus.InternalError, RequestStatus.TimeoutError]))],
                16 => [new Conflict(file)],
                _ => [new Kill(random.Next(1, 25))],
            };
        }

        public virtual void Arm(string dataFolder)
        {
        }

        public virtual void Script()
        {
        }

        public virtual void Clear(string dataFolder)
        {
        }

        private static string[] DirectoryPaths(string file) =>
            [$"{file}.corrupt", $"{file}.bak", $"{file}.tmp", Path.Join("services", "saved-games", $"{file}.tmp")];
    }

    private sealed class NoFault : Fault
    {
        public override string ToString() => "no fault";
    }

    private sealed class Conflict(string file) : Fault
    {
        public override void Script() => ConflictOnOpening(file, true);

        public override string Cause => "a conflict on opening";

        public override string ToString() => $"a conflict on opening {file}";
    }

    private sealed class FullDisk : Fault
    {
        public override Bearing Bears => Bearing.TheLocalFile;

        public override bool HindersOpening => true;

        public override void Arm(string dataFolder) => AtomicFile.BeforeStep = (_, _) => throw new IOException("No space left on device");

        public override string ToString() => "a full disk";
    }

    private sealed class FailingWrites(FailingWrites.Kind kind, AtomicFile.Step step) : Fault
    {
        public enum Kind
        {
            Corrupt,
            Backup,
            LocalFiles,
            ServiceFolder,
        }

        public override Bearing Bears => kind switch
        {
            Kind.ServiceFolder => Bearing.OnlyTheService,
            Kind.LocalFiles => Bearing.TheLocalFile,
            _ => Bearing.OnlyTheCopies,
        };

        public override bool HindersOpening => kind is Kind.ServiceFolder or Kind.LocalFiles;

        public override void Arm(string dataFolder)
        {
            var service = Path.Join(dataFolder, "services");
            Func<string, bool> fails = kind switch
            {
                Kind.Corrupt => path => path.EndsWith(".corrupt", StringComparison.Ordinal),
                Kind.Backup => path => path.EndsWith(".bak", StringComparison.Ordinal),
                Kind.LocalFiles => path => Path.GetDirectoryName(path) == dataFolder && Path.GetExtension(path) == ".sav",
                _ => path => path.StartsWith(service, StringComparison.Ordinal),
            };
            AtomicFile.BeforeStep = (path, at) => _ = at == step && fails(path) ? throw new IOException("Disk full") : 0;
        }

        public override string Cause => $"the writes of {kind} failing";

        public override string ToString() => $"the writes of {kind} failing at {step}";
    }

    /// <summary>A directory where a copy would go. Where a file stands there already, it is left, and the launch meets no fault.</summary>
    private sealed class DirectoryAt(string path) : Fault
    {
        private bool placed;

        public override Bearing Bears => placed ? Bearing.DirectoryInTheWay : Bearing.None;

        public override bool HindersOpening => placed && Files.InService(path);

        public override void Arm(string dataFolder)
        {
            var full = Path.Join(dataFolder, path);
            if (placed = !File.Exists(full))
            {
                Directory.CreateDirectory(full);
            }
        }

        public override void Clear(string dataFolder)
        {
            if (placed)
            {
                Directory.Delete(Path.Join(dataFolder, path), recursive: true);
            }
        }

        public override string Cause =>
            !placed ? "no fault" : $"a directory at {(Files.InService(path) ? "the service's " : "")}{Path.GetFileName(path)}";

        public override string ToString() => placed ? $"a directory at {path}" : $"no fault (a file stood where a directory at {path} would)";
    }

    private sealed class RefusedCommits(RequestStatus status) : Fault
    {
        public override Bearing Bears => Bearing.OnlyTheService;

        public override void Script() =>
            Services.Script.StatusOf = request => request == ServiceRequest.CommitSavedGame ? status : RequestStatus.Success;

        public override string Cause => "refused commits";

        public override string ToString() => $"commits answered {status}";
    }

    /// <summary>Ends the game before the given step of a write or delete, and every step after it, as pulling the plug would.</summary>
    private sealed class Kill(int atStep) : Fault
    {
        private int steps;
        private bool killed;

        public override Bearing Bears => killed ? Bearing.TheLocalFile : Bearing.None;

        public override bool Killed => killed;

        public override void Arm(string dataFolder)
        {
            (steps, killed) = (0, false);
            AtomicFile.BeforeStep = (_, _) => _ = (killed |= ++steps >= atStep) ? throw new Unplugged() : 0;
        }

        public override string Cause => "a kill";

        public override string ToString() => $"the game ended before write step {atStep}";
    }

    /// <summary>Thrown where the game ends; no save code catches it as a failure to store.</summary>
    private sealed class Unplugged : Exception;
}
