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

        /// <summary>
        /// Whether the launch may not have read the service's copy, or could not note what it saw there, so that the next launch knows
        /// only what the device saw before it.
        /// </summary>
        public virtual bool HidesTheService => MissesTheService || Forgets;

        /// <summary>Whether the launch cannot read the service's copy at all, so that it loads what the local file holds.</summary>
        public virtual bool MissesTheService => false;

        /// <summary>Whether the listing of the service's saved games fails, which comes before any open of one.</summary>
        public virtual bool FailsTheListing => false;

        /// <summary>Whether the device can note nothing of what it saw in the service, or of what it committed there.</summary>
        public virtual bool Forgets => false;

        /// <summary>
        /// Whether the service's own writes fail, so that an open that must write there, as a conflict's resolution, fails.
        /// </summary>
        public virtual bool RefusesTheServicesWrites => false;

        /// <summary>Whether the launch's open of the file meets a conflict.</summary>
        public virtual bool ConflictOn(string name) => false;

        /// <summary>Whether what the service holds after the launch may be a copy whose landing the device never heard of.</summary>
        public virtual bool HidesWhatLanded => Killed;

        /// <summary>
        /// Whether an answer of the service that may have said a copy landed may never reach the launch, lost or cut off by the game's
        /// end, so that the device may not have heard that a copy it handed over landed: a commit's, or an open's where the open may
        /// meet a conflict, whose resolution lands there.
        /// </summary>
        public virtual bool HidesAnAnswer(bool conflict) => false;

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
                    2 or 3 => [Kill.Draw(more)],
                    4 => [new Kill(0, beforeTheNoteGoes: true)],
                    _ => classic,
                };
            }

            return more.Next(12) switch
            {
                0 or 1 => [new FullDataFolder()],
                2 or 3 => [ServiceFault.Draw(more)],
                4 or 5 when Wider && more.Next(3) == 0 => [new Both(OnDisk(more, file, step), OnDisk(more, file, step, kill: false))],
                4 or 5 => [new Both(OnDisk(more, file, step), OnService(more, file))],
                6 or 7 => [Kill.Draw(more)],
                8 when Wider && more.Next(3) == 0 => StandingAt.Draw(more, file),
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

        /// <summary>
        /// Whether kills may strike at any step of a launch and between a service request and its answer, two faults on the disk come
        /// in one launch, and links and sockets stand at a file's names. Off, the run composes as it did before those, so that a
        /// sequence kept from then stays the same.
        /// </summary>
        public static bool Wider { get; set; } = true;

        private static Fault OnDisk(Random more, string file, AtomicFile.Step step, bool kill = true) => more.Next(kill ? 6 : 4) switch
        {
            0 => new FullDisk(),
            1 => new FullDataFolder(),
            2 => new FailingWrites(Pick(more, Enum.GetValues<FailingWrites.Kind>()), step),
            3 => new DirectoryAt(Pick(more, MoreDirectoryPaths(file))),
            _ => Kill.Draw(more),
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

        public override bool ConflictOn(string name) => name == file;

        public override string Cause => "a conflict on opening";

        public override string ToString() => $"a conflict on opening {file}";
    }

    private sealed class FullDisk : Fault
    {
        public override Bearing Bears => Bearing.TheLocalFile;

        public override bool HindersOpening => true;

        public override bool Forgets => true;

        public override bool RefusesTheServicesWrites => true;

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

        public override bool RefusesTheServicesWrites => kind == Kind.ServiceFolder;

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
            // Two faults of a launch may place the same directory.
            if (placed && Directory.Exists(Path.Join(dataFolder, path)))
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
    /// after a commit landed and before its note went, before the first removal of the note of a file whose commit landed; or between
    /// the given service request and its answer, before or after the service carried it out.
    /// </summary>
    private sealed class Kill(int atStep, bool beforeTheNoteGoes = false, int atRequest = 0, bool carriedOut = false) : Fault
    {
        /// <summary>The most write steps that a launch takes, with three saves of both files and every copy that they keep.</summary>
        private const int MostSteps = 147;

        /// <summary>
        /// The most requests that a launch makes of the service: the sign-in, for each file a listing, an open, a read and the commit
        /// of a local copy that won, the achievements, and an open and a commit for each of three saves of both files.
        /// </summary>
        private const int MostRequests = 22;

        private int steps;
        private int requests;
        private bool killed;

        // The request that the service carried out and whose answer the game's end cut off.
        private ServiceRequest? cut;

        public override Bearing Bears => killed ? Bearing.TheLocalFile : Bearing.None;

        public override bool Killed => killed;

        public override bool HidesAnAnswer(bool conflict) =>
            cut is ServiceRequest.CommitSavedGame || (conflict && cut is ServiceRequest.OpenSavedGame);

        /// <summary>A kill at any write step of a launch, or, one time in four, between any of its requests and the answer.</summary>
        public static Kill Draw(Random more)
        {
            if (!Wider)
            {
                return new(more.Next(1, 120));
            }

            return more.Next(4) == 0
                ? new(0, atRequest: more.Next(1, MostRequests + 1), carriedOut: more.Next(2) == 0)
                : new(more.Next(1, MostSteps + 1));
        }

        public override void Arm(string dataFolder)
        {
            (steps, requests, killed, cut) = (0, 0, false, null);
            var service = Path.Join(dataFolder, "services", "saved-games");
            HashSet<string> landed = [];
            AtomicFile.BeforeStep = (path, at) =>
            {
                if (killed |= atRequest == 0 && (beforeTheNoteGoes ? NoteGoes(path, at) : ++steps >= atStep))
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

        // The request is the game's last: the service carries it out and its answer never comes, or it never reaches the service.
        // Nothing is written after it, on the disk or in the service.
        public override void Script()
        {
            if (atRequest == 0)
            {
                return;
            }

            var (status, loses) = (Services.Script.StatusOf, Services.Script.LosesAnswerTo);
            ServiceRequest? last = null;
            Services.Script.StatusOf = request =>
            {
                if (killed)
                {
                    return null;
                }

                requests++;
                last = requests == atRequest && carriedOut ? request : null;
                cut = last ?? cut;
                killed = requests == atRequest && !carriedOut;
                return killed ? null : status(request);
            };
            Services.Script.LosesAnswerTo = request =>
            {
                if (request == last)
                {
                    (killed, last) = (true, null);
                }

                return killed || loses(request);
            };
        }

        public override string Cause => beforeTheNoteGoes ? "a kill before a note went"
            : atRequest > 0 ? $"a kill {(carriedOut ? "after the service carried out" : "before the service took")} a request"
            : "a kill";

        public override string ToString() =>
            beforeTheNoteGoes ? "the game ended before a note was removed"
            : atRequest > 0
                ? $"the game ended {(carriedOut ? "after the service carried out" : "before the service took")} request {atRequest}, unanswered"
            : $"the game ended before write step {atStep}";
    }

    /// <summary>The data folder full, where the service's folder, which stands for a service elsewhere, is not.</summary>
    private sealed class FullDataFolder : Fault
    {
        public override Bearing Bears => Bearing.TheLocalFile;

        // The service has room, so the launch reads it and may commit there; but the device can note nothing of what it saw, and the
        // next launch judges its saves against what it noted before.
        public override bool Forgets => true;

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

        public override bool MissesTheService =>
            request is ServiceRequest.FetchSavedGames or ServiceRequest.OpenSavedGame or ServiceRequest.ReadSavedGame;

        public override bool FailsTheListing => request == ServiceRequest.FetchSavedGames;

        // Only a commit, or an open that hands the service a conflict's resolution, changes what it holds; a lost answer hides that.
        public override bool HidesWhatLanded =>
            kind == Kind.AnswerLost && request is ServiceRequest.CommitSavedGame or ServiceRequest.OpenSavedGame;

        public override bool HidesAnAnswer(bool conflict) => kind == Kind.AnswerLost
            && (request is ServiceRequest.CommitSavedGame || (conflict && request is ServiceRequest.OpenSavedGame));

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

    /// <summary>Two faults in one launch: one on the disk and one on the service, or two on the disk.</summary>
    private sealed class Both(Fault disk, Fault other) : Fault
    {
        // The bearing that asks least of the save: copies that cannot be written may hold it back, where a directory alone may not.
        public override Bearing Bears =>
            new[] { disk.Bears, other.Bears }.MaxBy(bearing => Array.IndexOf(ByWhatTheyAllow, bearing));

        private static readonly Bearing[] ByWhatTheyAllow =
            [Bearing.None, Bearing.OnlyTheService, Bearing.DirectoryInTheWay, Bearing.OnlyTheCopies, Bearing.TheLocalFile];

        public override bool HindersOpening => disk.HindersOpening || other.HindersOpening;

        public override bool Killed => disk.Killed || other.Killed;

        public override bool SignsOut => other.SignsOut;

        public override bool MissesTheService => disk.MissesTheService || other.MissesTheService;

        public override bool FailsTheListing => disk.FailsTheListing || other.FailsTheListing;

        public override bool Forgets => disk.Forgets || other.Forgets;

        public override bool RefusesTheServicesWrites => disk.RefusesTheServicesWrites || other.RefusesTheServicesWrites;

        public override bool ConflictOn(string name) => disk.ConflictOn(name) || other.ConflictOn(name);

        public override bool HidesWhatLanded => disk.HidesWhatLanded || other.HidesWhatLanded;

        public override bool HidesAnAnswer(bool conflict) => disk.HidesAnAnswer(conflict) || other.HidesAnAnswer(conflict);

        public override string Cause => $"{disk.Cause} with {other.Cause}";

        // Each fault that watches the steps of writes sees every step, the first before the second.
        public override void Arm(string dataFolder)
        {
            disk.Arm(dataFolder);
            var first = AtomicFile.BeforeStep;
            AtomicFile.BeforeStep = null;
            other.Arm(dataFolder);
            var second = AtomicFile.BeforeStep;
            AtomicFile.BeforeStep = first is null ? second : second is null ? first : (path, at) =>
            {
                first(path, at);
                second(path, at);
            };
        }

        // A fault of the service sets its answers; a kill between a request and its answer then wraps them.
        public override void Script()
        {
            other.Script();
            disk.Script();
        }

        public override void Clear(string dataFolder)
        {
            other.Clear(dataFolder);
            disk.Clear(dataFolder);
        }

        public override string ToString() => $"{disk} and {other}";
    }

    /// <summary>Thrown where the game ends; no save code catches it as a failure to store.</summary>
    private sealed class Unplugged : Exception;
}
