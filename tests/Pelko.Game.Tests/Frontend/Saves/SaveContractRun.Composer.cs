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

    /// <summary>
    /// One launch: on which device, signed in or not, under what fault, and the saves it makes, one after another or each while the
    /// one before is still on its way. A read-only launch, into a scene, saves only in memory.
    /// </summary>
    private sealed record LaunchStep(int Device, bool SignIn, Fault Fault, Progression[] Saved, float[] Music, bool InFlight, bool ReadOnly)
    {
        public LaunchStep(bool signIn, Fault fault, Progression saved, float music)
            : this(0, signIn, fault, [saved], [music], InFlight: false, ReadOnly: false)
        {
        }

        /// <summary>Whether the launch is signed in once the fault has had its way with the sign-in.</summary>
        public bool SignedIn => SignIn && !Fault.SignsOut;

        public override string ToString()
        {
            var saves = string.Join(
                InFlight ? ", while the one before is on its way, " : ", then ",
                Saved.Zip(Music, (saved, music) => $"{Sign(saved)} and music {music}"));
            var where = Device > 0 ? $"on device {Device + 1}, " : "";
            return $"{where}{(ReadOnly ? "into a scene (read-only), " : "")}{(SignIn ? "signed in" : "signed out")}, {Fault}; saves {saves}";
        }
    }

    private sealed record Sequence(
        int Seed,
        Placement Placement,
        Content[] Progression,
        Content[] Options,
        LaunchStep[] Launches,
        int Devices = 1)
    {
        /// <summary>The sides of one file's start, local first, as the run places them.</summary>
        public Content[] StartOf(SaveFile file) => file is ProgressionSave ? Progression : Options;

        /// <summary>
        /// The sequence of a seed. A classic one draws only what the first runs drew, so that a seed kept from them composes the same
        /// sequence; the others draw devices, more faults and more saves from a second generator of the same seed.
        /// </summary>
        public static Sequence Compose(int seed, bool classic = false)
        {
            var random = new Random(Scramble(seed));
            var more = classic ? null : new Random(Scramble(seed) ^ 0x2545F491);
            var devices = more?.Next(3) == 0 ? 2 : 1;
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
                    : Fault.Draw(random, more);
                foreach (var fault in faults.Take(count - launches.Count))
                {
                    var number = launches.Count + 1;
                    var step = new LaunchStep(signIn, fault, Saved(random, number), (2 * number + 1) / 64f);
                    launches.Add(more is null || number == 1 ? step : More(more, step, number, devices));
                }
            }

            return new Sequence(seed, placement, progression, options, [.. launches], devices);
        }

        /// <summary>A later launch on either device, at times into a scene, at times with two or three saves.</summary>
        private static LaunchStep More(Random more, LaunchStep step, int number, int devices)
        {
            var device = devices > 1 ? more.Next(devices) : 0;
            var count = more.Next(5) == 0 ? more.Next(2, 4) : 1;
            List<Progression> saved = [step.Saved[0]];
            List<float> music = [step.Music[0]];
            for (var k = 1; k < count; k++)
            {
                var extra = Saved(more, number);
                extra.wins = 1000 + (4 * number) + k;
                saved.Add(extra);

                // Odd four-thousandths, which neither the first save of a launch nor a placed copy uses.
                music.Add(((2 * ((32 * number) + k)) + 1) / 4096f);
            }

            return step with
            {
                Device = device,
                Saved = [.. saved],
                Music = [.. music],
                InFlight = count > 1 && more.Next(2) == 0,
                ReadOnly = more.Next(12) == 0,
            };
        }

        public override string ToString()
        {
            var lines = new List<string>
            {
                $"PELKO_SAVE_RUN=\"seed={Seed} count=1\"",
                $"placement: {Placement}; {Describe(new ProgressionSave(), Progression)}; {Describe(new OptionsSave(), Options)}",
            };
            if (Devices > 1)
            {
                lines.Add($"{Devices} devices over one service; the first holds the copies placed, the others start empty");
            }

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

        /// <summary>Whether the sign-in fails, so that the launch goes on signed out.</summary>
        public virtual bool SignsOut => false;

        /// <summary>Whether the load may not have read the service's copy, so that the device did not see it.</summary>
        public virtual bool HidesTheService => HindersOpening;

        /// <summary>Whether what the service holds after the launch may be a copy whose landing the device never heard of.</summary>
        public virtual bool HidesWhatLanded => Killed;

        /// <summary>The fault without its particulars, as the survey groups what broke.</summary>
        public virtual string Cause => ToString()!;

        /// <summary>The faults of one or more launches: the first runs' alone, or with <paramref name="more"/>, also the others.</summary>
        public static Fault[] Draw(Random random, Random? more = null)
        {
            string[] files = [ProgressionController.ProgressionFileName, Game.Options.FileName];
            var file = Pick(random, files);
            var step = Pick(random, [AtomicFile.Step.Create, AtomicFile.Step.Write, AtomicFile.Step.Flush, AtomicFile.Step.Rename]);
            var classic = Classic(random, file, step);
            if (more is null)
            {
                return classic;
            }

            if (!ServiceFaults)
            {
                return more.Next(12) switch
                {
                    0 or 1 => [new FullDataFolder()],
                    2 or 3 => [new Kill(more.Next(1, 120))],
                    4 => [new Kill(0, beforeTheNoteGoes: true)],
                    _ => classic,
                };
            }

            return more.Next(12) switch
            {
                0 or 1 => [new FullDataFolder()],
                2 or 3 => [ServiceFault.Draw(more)],
                4 or 5 => [new Both(OnDisk(more, file, step), OnService(more, file))],
                6 or 7 => [new Kill(more.Next(1, 120))],
                8 when more.Next(3) == 0 => StandingAt.Draw(more, file),
                8 => Enumerable.Repeat(Pick(more, MoreDirectoryPaths(file)), more.Next(1, 4)).Select(Fault (path) => new DirectoryAt(path)).ToArray(),
                9 when Pipes => [new PipeAt(Pick(more, PipePaths(file)))],
                10 => [new Kill(0, beforeTheNoteGoes: true)],
                _ => classic,
            };
        }

        /// <summary>Whether the run may compose the service's failures, silences and lost answers, and two faults in one launch.</summary>
        public static bool ServiceFaults { get; set; } = true;

        /// <summary>Whether the run may place named pipes, which a launch that reads one waits on until the run releases it.</summary>
        public static bool Pipes { get; set; }

        private static Fault OnDisk(Random more, string file, AtomicFile.Step step) => more.Next(6) switch
        {
            0 => new FullDisk(),
            1 => new FullDataFolder(),
            2 => new FailingWrites(Pick(more, Enum.GetValues<FailingWrites.Kind>()), step),
            3 => new DirectoryAt(Pick(more, MoreDirectoryPaths(file))),
            _ => new Kill(more.Next(1, 120)),
        };

        private static Fault OnService(Random more, string file) => more.Next(4) switch
        {
            0 => new RefusedCommits(Pick(more, [RequestStatus.InternalError, RequestStatus.TimeoutError])),
            1 => new Conflict(file),
            _ => ServiceFault.Draw(more),
        };

        private static string[] MoreDirectoryPaths(string file) =>
            [$"{file}.uncommitted", $"{file}.1.uncommitted", $"{file}.1.bak", $"{file}.1.corrupt", $"{file}.unshared", $"{file}.1.unshared", .. DirectoryPaths(file)];

        private static string[] PipePaths(string file) =>
            [$"{file}.bak", $"{file}.corrupt", $"{file}.tmp", $"{file}.uncommitted", Path.Join("services", "saved-games", $"{file}.bak")];

        private static Fault[] Classic(Random random, string file, AtomicFile.Step step)
        {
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

    /// <summary>
    /// Ends the game before the given step of a write or delete, and every step after it, as pulling the plug would; or, to end it
    /// after a commit landed and before its note went, before the first removal of the note of a file whose commit landed.
    /// </summary>
    private sealed class Kill(int atStep, bool beforeTheNoteGoes = false) : Fault
    {
        private int steps;
        private bool killed;

        public override Bearing Bears => killed ? Bearing.TheLocalFile : Bearing.None;

        public override bool Killed => killed;

        public override void Arm(string dataFolder)
        {
            (steps, killed) = (0, false);
            var service = Path.Join(dataFolder, "services", "saved-games");
            HashSet<string> landed = [];
            AtomicFile.BeforeStep = (path, at) =>
            {
                if (killed |= beforeTheNoteGoes ? NoteGoes(path, at) : ++steps >= atStep)
                {
                    throw new Unplugged();
                }

                // The rename is a write's last step, so the service's copy lands with it.
                if (at == AtomicFile.Step.Rename && Path.GetDirectoryName(path) == service)
                {
                    landed.Add(Path.GetFileName(path));
                }
            };

            bool NoteGoes(string path, AtomicFile.Step at) => at == AtomicFile.Step.Delete
                && path.EndsWith(".uncommitted", StringComparison.Ordinal)
                && landed.Any(name => Path.GetFileName(path).StartsWith(name + ".", StringComparison.Ordinal));
        }

        public override string Cause => beforeTheNoteGoes ? "a kill before a note went" : "a kill";

        public override string ToString() =>
            beforeTheNoteGoes ? "the game ended before a note was removed" : $"the game ended before write step {atStep}";

    }

    /// <summary>The data folder full, where the service's folder, which stands for a service elsewhere, is not.</summary>
    private sealed class FullDataFolder : Fault
    {
        public override Bearing Bears => Bearing.TheLocalFile;

        public override bool HindersOpening => true;

        public override void Arm(string dataFolder)
        {
            var service = Path.Join(dataFolder, "services");
            AtomicFile.BeforeStep = (path, at) =>
                _ = path.StartsWith(service, StringComparison.Ordinal) ? 0 : throw new IOException("No space left on device");
        }

        public override string ToString() => "the data folder full";
    }

    /// <summary>One kind of request failing, never answered, or carried out with its answer lost.</summary>
    private sealed class ServiceFault(ServiceRequest request, ServiceFault.Kind kind) : Fault
    {
        public enum Kind
        {
            Fails,
            NeverAnswered,
            AnswerLost,
        }

        public override Bearing Bears => Bearing.OnlyTheService;

        public override bool HindersOpening => request is not ServiceRequest.CommitSavedGame and not ServiceRequest.SignIn;

        public override bool SignsOut => request == ServiceRequest.SignIn;

        public override bool HidesWhatLanded => true;

        public override string Cause => $"{request} {kind}";

        public static Fault Draw(Random more) => new ServiceFault(
            Pick(more, [ServiceRequest.SignIn, ServiceRequest.FetchSavedGames, ServiceRequest.OpenSavedGame, ServiceRequest.ReadSavedGame,
                ServiceRequest.CommitSavedGame, ServiceRequest.CommitSavedGame]),
            Pick(more, Enum.GetValues<Kind>()));

        public override void Script()
        {
            var status = kind == Kind.Fails ? RequestStatus.InternalError : (RequestStatus?)null;
            if (kind == Kind.AnswerLost)
            {
                Services.Script.LosesAnswerTo = asked => asked == request;
            }
            else
            {
                Services.Script.StatusOf = asked => asked == request ? status : RequestStatus.Success;
            }
        }

        public override string ToString() => kind switch
        {
            Kind.Fails => $"{request} failing",
            Kind.NeverAnswered => $"{request} never answered",
            _ => $"{request} carried out with its answer lost",
        };
    }

    /// <summary>Two faults in one launch: one on the disk and one on the service.</summary>
    private sealed class Both(Fault disk, Fault service) : Fault
    {
        public override Bearing Bears => (Bearing)Math.Max((int)disk.Bears, (int)service.Bears);

        public override bool HindersOpening => disk.HindersOpening || service.HindersOpening;

        public override bool Killed => disk.Killed;

        public override bool SignsOut => service.SignsOut;

        public override bool HidesTheService => disk.HidesTheService || service.HidesTheService;

        public override bool HidesWhatLanded => disk.HidesWhatLanded || service.HidesWhatLanded;

        public override string Cause => $"{disk.Cause} with {service.Cause}";

        public override void Arm(string dataFolder)
        {
            disk.Arm(dataFolder);
            service.Arm(dataFolder);
        }

        public override void Script()
        {
            disk.Script();
            service.Script();
        }

        public override void Clear(string dataFolder)
        {
            disk.Clear(dataFolder);
            service.Clear(dataFolder);
        }

        public override string ToString() => $"{disk} and {service}";
    }

    /// <summary>Thrown where the game ends; no save code catches it as a failure to store.</summary>
    private sealed class Unplugged : Exception;
}
