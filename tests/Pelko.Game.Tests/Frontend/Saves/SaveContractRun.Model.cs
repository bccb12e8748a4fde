using System.Collections;
using System.Globalization;
using Corvandine.Framework20;
using System.Runtime.Serialization;

namespace Pelko.Game.Tests;

// Beside the game, what a player may expect of each file: the copies placed at the start, the saves that reached the local file, and
// the bytes that the game could not read whole, which must still lie somewhere.
public sealed partial class SaveContractRun
{
    private static readonly (string Name, string Damaged)[] DamagedNames = [("unlocks", "unlockz"), ("counter", "counteR")];

    /// <summary>How much of a copy the game reads: a copy read whole beats one read in part, which beats one not read at all.</summary>
    private enum Tier
    {
        Absent,
        Unreadable,
        Partial,
        Whole,
    }

    /// <summary>A copy placed at the start, with what the game loads from it alone, as a signature.</summary>
    private sealed record Copy(Content Content, byte[]? Bytes, Tier Tier, string Loads)
    {
        /// <summary>Bytes that the first save would drop or could not store again, so they must be kept in some file for good.</summary>
        public bool MustBeKept => Content.Kind is not (StartKind.None or StartKind.Sound or StartKind.Empty);
    }

    /// <summary>One of the two stored files, as the run writes, saves and reads it. A signature tells records apart in messages.</summary>
    private abstract class SaveFile
    {
        public abstract string Name { get; }

        public abstract string Fresh { get; }

        /// <summary>What the game holds now.</summary>
        public abstract string Loaded();

        /// <summary>What stored bytes hold, when they decode as the game writes them.</summary>
        public abstract string? Read(byte[] bytes);

        public abstract Copy Make(Content start, Side side);

        public abstract string DamagedName(Content start);

        public abstract void Save(LaunchStep step, int index);

        public abstract string SavedBy(LaunchStep step, int index);
    }

    private sealed class ProgressionSave : SaveFile
    {
        public static readonly StartKind[] Kinds =
        [
            StartKind.Sound, StartKind.Sound, StartKind.Sound, StartKind.OldForm, StartKind.OldForm, StartKind.OldFormDamaged,
            StartKind.DamagedMember, StartKind.StrangeKey, StartKind.DamagedBytes, StartKind.Empty, StartKind.Empty, StartKind.None,
        ];

        public override string Name => ProgressionController.ProgressionFileName;

        public override string Fresh { get; } = Sign(new Progression());

        public override string Loaded() => Sign(ProgressionController.LoadProgression());

        public override string? Read(byte[] bytes)
        {
            try
            {
                var payload = new UserData.Encryption(Keys.saltBytes, Keys.p1, Keys.p2).Decrypt(bytes);
                return payload is not null && Codec.Read<Hashtable>(payload)["data"] is ProgressionData data
                    ? Sign(new Progression(data))
                    : null;
            }
            catch (SerializationException)
            {
                return null;
            }
        }

        public override Copy Make(Content start, Side side)
        {
            var record = new Progression
            {
                wins = 10 + (2 * (int)start.Kind) + (int)side,
                completedTutorial = side == Side.Mirror,
            };
            record.unlocks[(int)(side == Side.Local ? Unlocks.PelkoTheStout : Unlocks.Needle)] = true;
            var (name, damaged) = DamagedNames[start.Variant % DamagedNames.Length];
            var partial = new Progression(new ProgressionData(record));
            if (name == "unlocks")
            {
                partial.unlocks = new bool[record.unlocks.Length];
            }
            else
            {
                partial.wins = 0;
            }

            var table = new Hashtable { ["data"] = new ProgressionData(record) };
            var bare = Codec.Write(new ProgressionData(record));
            return start.Kind switch
            {
                StartKind.Sound => new(start, Seal(Keys, Codec.Write(table)), Tier.Whole, Sign(record)),
                StartKind.StrangeKey => new(start, Seal(Keys, Codec.Write(new Hashtable(table) { ["trophies"] = 3 })), Tier.Whole, Sign(record)),
                StartKind.OldForm => new(start, bare, Tier.Whole, Sign(record)),
                StartKind.OldFormDamaged => new(start, Rename(bare, name, damaged), Tier.Partial, Sign(partial)),
                StartKind.DamagedMember => new(start, Seal(Keys, Rename(Codec.Write(table), name, damaged)), Tier.Partial, Sign(partial)),
                _ => Unplaced(start, Fresh),
            };
        }

        public override string DamagedName(Content start) => DamagedNames[start.Variant % DamagedNames.Length].Damaged;

        public override void Save(LaunchStep step, int index) => ProgressionController.SaveProgression(step.Saved[index]);

        public override string SavedBy(LaunchStep step, int index) => Sign(step.Saved[index]);
    }

    private sealed class OptionsSave : SaveFile
    {
        public static readonly StartKind[] Kinds =
        [
            StartKind.Sound, StartKind.Sound, StartKind.Sound, StartKind.DamagedMember, StartKind.StrangeKey, StartKind.DamagedBytes,
            StartKind.Empty, StartKind.None,
        ];

        private static UserData.FileDefinition.EncryptionDefinition OptionKeys => SaveKeys.Read(KeysPath).Options;

        public override string Name => Options.FileName;

        public override string Fresh => Sign(Options.MusicVolumeDefault, Options.LowResEnabledDefault);

        public override string Loaded() => Sign(Options.musicVolume, Options.lowResEnabled);

        public override string? Read(byte[] bytes)
        {
            try
            {
                var payload = new UserData.Encryption(OptionKeys.saltBytes, OptionKeys.p1, OptionKeys.p2).Decrypt(bytes);
                return payload is not null && Codec.Read<Hashtable>(payload) is var table && table["low_res_enabled"] is bool lowRes
                    ? Sign(table["music_volume"] as float? ?? Options.MusicVolumeDefault, lowRes)
                    : null;
            }
            catch (SerializationException)
            {
                return null;
            }
        }

        public override Copy Make(Content start, Side side)
        {
            // Even sixty-fourths, which no save of the run uses.
            var music = (start.Kind == StartKind.StrangeKey ? 24 : 16) / 64f + (side == Side.Mirror ? 0.5f : 0);
            var table = new Hashtable
            {
                ["music_volume"] = music,
                ["sfx_volume"] = 1f,
                ["post_process_enabled"] = true,
                ["shadows_enabled"] = true,
                ["low_res_enabled"] = false,
            };
            if (start.Kind == StartKind.StrangeKey)
            {
                table["colour_blind"] = true;
            }

            var payload = Codec.Write(table);
            return start.Kind switch
            {
                StartKind.Sound or StartKind.StrangeKey => new(start, Seal(OptionKeys, payload), Tier.Whole, Sign(music, false)),
                StartKind.DamagedMember => new(start, Seal(OptionKeys, Rename(payload, "music_volume", "music_volumE")), Tier.Partial,
                    Sign(Options.MusicVolumeDefault, false)),
                _ => Unplaced(start, Fresh),
            };
        }

        public override string DamagedName(Content start) => "music_volumE";

        public override void Save(LaunchStep step, int index)
        {
            (Options.musicVolume, Options.sfxVolume, Options.lowResEnabled) = (step.Music[index], 1, false);
            (Options.postProcessEnabled, Options.shadowsEnabled) = (true, true);
            Options.Save();
        }

        public override string SavedBy(LaunchStep step, int index) => Sign(step.Music[index], false);

        private static string Sign(float music, bool lowRes) => string.Create(CultureInfo.InvariantCulture, $"music {music}, low res {lowRes}");
    }

    private static string Sign(Progression progression) =>
        $"wins {progression.wins}, {progression.unlocks.Count(held => held)} unlocks{(progression.completedTutorial ? ", tutorial done" : "")}";

    private static Copy Unplaced(Content start, string fresh) => start.Kind switch
    {
        StartKind.DamagedBytes => new(start, DamagedBytes[start.Variant % DamagedBytes.Length], Tier.Unreadable, fresh),
        StartKind.Empty => new(start, [], Tier.Absent, fresh),
        _ => new(start, null, Tier.Absent, fresh),
    };

    private static byte[][] DamagedBytes => field ??= [[1, 2, 3], .. DamagedFiles().Where(bytes => bytes.Length > 0)];

    /// <summary>
    /// Which copy the default rules load beside the service's: the local file's, the service's, or either, where the run cannot say.
    /// </summary>
    private enum Winner
    {
        Local,
        Service,
        Either,
    }

    /// <summary>One save of a file: the launch and device that made it, and what it holds, as a signature.</summary>
    private sealed record Save(int Launch, int Device, string Signature, LaunchStep Step);

    /// <summary>
    /// What a player may expect of one file over a sequence. Each save is made from a record, what its launch loaded or the save
    /// before it in that launch, and the model follows that lineage: a save that reached a file must stay an ancestor of a record
    /// that some device or the service holds, or be kept whole in some file.
    /// </summary>
    private sealed class Ledger(SaveFile file, Copy local, Copy mirror)
    {
        private readonly List<Save> saves = [];
        private readonly Dictionary<string, string> madeFrom = [];
        private readonly Dictionary<int, Save> landed = [];
        private readonly Dictionary<int, HashSet<string>> loadedSince = [];
        private readonly HashSet<Save> reached = [];
        private readonly HashSet<Save> inService = [];
        private byte[]? service = mirror.Bytes is { Length: > 0 } ? mirror.Bytes : null;

        // A device whose local copy holds the service's very bytes is in step with it, as after a launch that saw it there.
        private readonly Dictionary<int, byte[]?> lastSaw =
            local.Bytes is { Length: > 0 } bytes && mirror.Bytes is { } placed && bytes.SequenceEqual(placed) ? new() { [0] = bytes } : [];

        // The launch at which each device first saw the copy that it saw last; a device in step with the placed copies saw it before any.
        private readonly Dictionary<int, int> sawAt = [];

        // The service's copy that a launch the game ended before it loaded may have read, and noted as seen, or not: the run does not
        // follow which of its reads were answered before the end. It stands until a launch sees the service again.
        private readonly Dictionary<int, (int Launch, byte[] Copy)> maySaw = [];

        // The version that a commit from an older copy set aside, which the next open offers beside the service's own.
        private byte[]? unmerged;

        public SaveFile File => file;

        public Copy Local => local;

        public Copy Mirror => mirror;

        /// <summary>
        /// The copies placed that must lie in some file: for good, those the game cannot read whole; a whole one that lost, once kept.
        /// </summary>
        public IEnumerable<Copy> Kept => new[] { local, mirror }.Where(copy => copy.MustBeKept || losers.Contains(copy));

        private readonly HashSet<Copy> losers = [];
        private readonly Dictionary<string, string> overridden = [];
        private readonly HashSet<Save> outlivedCommit = [];

        /// <summary>How a lost save came to lose, where a device loaded its own save over it or over a save made from it.</summary>
        public string LostHow(Save lost) =>
            overridden.FirstOrDefault(pair => Descends(pair.Key, lost.Signature)).Value is { } how ? $", {how}" : "";

        public IReadOnlyCollection<Save> Reached => reached;

        /// <summary>The saves of a launch, in the order made.</summary>
        public IEnumerable<Save> Of(int number) => saves.Where(save => save.Launch == number);

        /// <summary>What may load at a launch, and the clause that a load of anything else breaks.</summary>
        public (HashSet<string> May, string Clause, string Cause) MayLoad(int number, LaunchStep step)
        {
            var device = step.Device;
            if (landed.TryGetValue(device, out var own))
            {
                // This device's last save that reached its local file, or one of its later saves that went further.
                HashSet<string> mine = [.. saves.Skip(saves.IndexOf(own)).Where(save => save.Device == device).Select(save => save.Signature)];
                mine.UnionWith(loadedSince.GetValueOrDefault(device) ?? []);
                var cause = $"after a save {(own.Step.SignedIn ? "" : "signed out ")}under {own.Step.Fault.Cause}";
                // A version set aside in the service meets the open as a conflict, which the default rules decide below. Where the
                // device saw the copy that the service holds, its saves made from that launch on were made against that copy and win
                // over it; a save made before, which lost to that copy when the launch loaded it, stays lost, unless a launch since
                // loaded it. The copy itself may load too: where it is a save of the device's own, that save won as the launch handed
                // it to the service. A launch that reads no service copy, or whose open meets a conflict and fails there, falls back
                // on what the local file holds, whatever it lost to before.
                if (lastSaw.TryGetValue(device, out var saw) && Same(saw, service) && unmerged is null)
                {
                    if (Picked(step, device) == Winner.Local || (step.Fault.ConflictOn(file.Name)
                        && (step.Fault.MissesTheService || (!step.ReadOnly && step.Fault.RefusesTheServicesWrites))))
                    {
                        return (mine, Clauses.RolledBack, cause);
                    }

                    var since = sawAt.GetValueOrDefault(device);
                    HashSet<string> current =
                    [
                        .. saves.Skip(saves.IndexOf(own)).Where(save => save.Device == device && save.Launch >= since).Select(save => save.Signature),
                        .. loadedSince.GetValueOrDefault(device) ?? [],
                    ];
                    if (service is not null && file.Read(service) is { } copy && mine.Contains(copy))
                    {
                        current.Add(copy);
                    }

                    return (current, Clauses.RolledBack, cause);
                }

                if (maySaw.TryGetValue(device, out var maybe) && maybe.Launch < own.Launch && Same(maybe.Copy, service) && unmerged is null)
                {
                    return ([.. mine, .. FromService()], Clauses.RolledBack,
                        $"{cause}, beside a copy in the service that a launch ended before it loaded may have seen");
                }

                // The service holds a copy that this device never saw (or, never having seen it, one at all): the default rules
                // decide, and the device's own save that loses must be kept.
                var outlived = outlivedCommit.Contains(own) ? ", whose note outlived its commit" : "";
                return Picked(step, device) switch
                {
                    Winner.Local => (mine, Clauses.RolledBack, $"{cause}, beside a copy in the service that the launch could not read"),
                    Winner.Service =>
                        ([file.Read(service!)!], Clauses.RolledBack, $"the service's copy lost to the device's own save {cause}{outlived}"),
                    _ => ([.. mine, .. FromService()], Clauses.RolledBack,
                        $"{cause}, beside a copy in the service that the device never saw"),
                };
            }

            var placed = $"{file.Name}: local {Sequence.Describe(file, local.Content)} beside mirror {Sequence.Describe(file, mirror.Content)}";
            if (number == 1 && !step.Fault.HindersOpening)
            {
                Copy[] sides = step.SignedIn ? [local, mirror] : [local];
                var clause = sides.Any(copy => copy.Content.Kind == StartKind.Empty) ? Clauses.EmptyCopy
                    : sides.Where(copy => copy.Tier > Tier.Absent).Select(copy => copy.Tier).Distinct().Count() > 1 ? Clauses.PartialWins
                    : Clauses.RolledBack;
                return (Winners(sides), clause, placed);
            }

            // A launch whose default rules pick the service's copy loads it: no copy that a device holds and that is not a save of its
            // own ranks above one that reads whole.
            if (Picked(step, device) == Winner.Service)
            {
                return ([file.Read(service!)!], Clauses.RolledBack, $"{placed}, beside a copy in the service that reads whole");
            }

            // Earlier launches may have adopted either copy; but a save that reached only the service is as good as one kept.
            HashSet<string> may = [.. Winners([local, mirror]), .. Winners([local]), .. Winners([mirror])];
            may.UnionWith(inService.Select(save => save.Signature));
            if (device > 0 || saves.Any(save => save.Device != device))
            {
                may.UnionWith(FromService());

                // A device with nothing of its own loads the defaults only where it reads no copy in the service.
                if (Picked(step, device) != Winner.Service)
                {
                    may.Add(file.Fresh);
                }
            }

            // A launch that does not see the service loads what the local file holds, as an earlier launch adopted it from there.
            if (!step.SignedIn || step.Fault.HindersOpening)
            {
                may.UnionWith(loadedSince.GetValueOrDefault(device) ?? []);
            }

            return (may, Clauses.RolledBack, placed);
        }

        /// <summary>
        /// What the default rules load at a launch beside the copy that the service holds, where nothing of clause 1 protects a local
        /// save. The first load of a launch knows nothing of the service yet, so the rules let the service's copy win once it is read;
        /// the ranking before them puts a copy that reads whole over one that does not, so a service copy that reads in part, or not at
        /// all, or holds the file only in the older form, which a save of the game's own holds more than, loses to the local file.
        /// A launch signed out, or whose listing, open or read of the service fails, is never answered or loses its answer, reads no
        /// service copy, and loads the local file; so does one while the service holds none. The run keeps four exceptions, where
        /// either may load:
        /// <list type="bullet">
        /// <item>An open that meets a conflict and then fails, or whose resolution the service cannot write, after the local file took
        /// the winner; but where the local file can take nothing, or the listing failed before any open came, it loads. A launch
        /// into a scene writes neither, and reads the winner from memory, so only an open that fails leaves it either.</item>
        /// <item>With a version set aside in the service by a commit made from an older copy, the open meets the two as a conflict and
        /// offers the one that the service's own note says this device did not see last, which the run does not follow; the ranking
        /// may then keep the local save.</item>
        /// <item>Where the service holds a save of this device's own, which landed before the game ended or before the launch could
        /// note it, the device did see that copy as it made it, and the note may name it as the one that the local file's later save was
        /// made from: that save then wins as the newest, and loses nothing. Where the note cannot tell, the service's copy wins. The
        /// table that a launch wrote again from a placed copy, converting the older form or leaving out keys that the game does not
        /// know, and committed, is such a save too, of whichever device loaded that copy, which the run does not follow.</item>
        /// <item>Where a launch that the game ended before it loaded asked for a read, it may have read the service's copy, and its note
        /// may name that copy as seen, so that the device's later saves, made from its own older record, win over it; the run does not
        /// follow which reads were answered before the end (<see cref="MayLoad"/> weighs this).</item>
        /// </list>
        /// </summary>
        private Winner Picked(LaunchStep step, int device)
        {
            // A listing that fails comes before any open, so the launch meets no conflict, nor a version set aside: it reads the
            // local file alone.
            if (!step.SignedIn || service is null || step.Fault.FailsTheListing)
            {
                return Winner.Local;
            }

            // A conflict met on opening is decided, and the local file takes the winner, before the open is answered; where that
            // answer fails, or the service cannot write the resolution, the read falls back on the local file, which holds the winner
            // where it could take it. The run does not follow which went first there. A launch that only reads writes nothing, so
            // neither the service's writes nor the local file's bear on it: the read takes the winner from memory.
            var writes = !step.ReadOnly;
            if ((unmerged is not null || step.Fault.ConflictOn(file.Name))
                && (step.Fault.MissesTheService || (writes && step.Fault.RefusesTheServicesWrites)))
            {
                return writes && step.Fault.Forgets ? Winner.Local : Winner.Either;
            }

            if (step.Fault.MissesTheService)
            {
                return Winner.Local;
            }

            var theirs = file.Read(service);
            if (unmerged is not null || saves.Any(save => save.Signature == theirs && save.Device == device) || Rewritten(theirs))
            {
                return Winner.Either;
            }

            // Every table that the game wrote, its saves and the conversion of an older form among them, reads whole.
            var whole = theirs is not null
                && !new[] { local, mirror }.Any(copy =>
                    copy.Tier < Tier.Whole && copy.Bytes is { } placed && placed.SequenceEqual(service));
            return whole ? Winner.Service : Winner.Local;
        }

        /// <summary>
        /// Whether the service holds, in bytes of its own, what a placed copy loads as: a launch that loaded that copy wrote it again as
        /// the game writes a table, converting the older form or leaving out the keys that the game does not know, and committed it.
        /// </summary>
        private bool Rewritten(string? record) => new[] { local, mirror }.Any(copy =>
            copy.Tier >= Tier.Partial && copy.Loads == record && !Same(copy.Bytes, service));

        public void Saved(int number, LaunchStep step, int index, string? loaded)
        {
            var save = new Save(number, step.Device, file.SavedBy(step, index), step);
            var from = index > 0 ? saves[^1].Signature : loaded;
            if (from is not null)
            {
                madeFrom[save.Signature] = from;
            }

            saves.Add(save);
        }

        /// <summary>Notes where the launch's saves landed and what the device saw of the service, from the files after it.</summary>
        public void Note(int number, LaunchStep step, Outcome outcome, Files untouched, Files after)
        {
            var device = step.Device;
            var held = after.Local(file, device);
            var mirrored = after.Mirror(file);
            if (outcome.Loaded is { } loaded)
            {
                loadedSince.TryAdd(device, []);
                loadedSince[device].Add(loaded[file]);

                // A device that loads a save of its own beside another device's save in the service, even one made from it.
                if (saves.LastOrDefault(save => save.Device == device && save.Signature == loaded[file] && save.Launch < number) is { } own
                    && service is not null && file.Read(service) is { } theirs && theirs != own.Signature
                    && saves.Any(save => save.Signature == theirs && save.Device != device))
                {
                    var outlived = outlivedCommit.Contains(own) ? ", whose note outlived its commit" : "";
                    overridden.TryAdd(theirs, $"after a device loaded its own save, made under {own.Step.Fault.Cause}{outlived}, over it");
                }

                // The first launch that sees both placed copies and loads one of two that read whole and differ: the other lost.
                if (number == 1 && step.SignedIn && !step.Fault.HindersOpening && local.Tier == Tier.Whole && mirror.Tier == Tier.Whole
                    && local.Loads != mirror.Loads)
                {
                    losers.UnionWith(new[] { local, mirror }.Where(copy => copy.Loads != loaded[file]));
                }
            }

            // What the local file holds now may have been adopted from the service, by a launch that ended before it loaded: a conflict
            // on opening, or a read that found the service's copy new, hands the local file that copy, as the service held it when the
            // launch began, before the launch loads it. Where the file holds what it held before, the launch adopted nothing.
            if (outcome.Loaded is null && held is not null && file.Read(held) is { } record
                && record != (untouched.Local(file, device) is { } was ? file.Read(was) : null) && FromService().Contains(record))
            {
                loadedSince.TryAdd(device, []);
                loadedSince[device].Add(record);
            }

            foreach (var save in Of(number))
            {
                if (held is not null && file.Read(held) == save.Signature)
                {
                    (landed[device], loadedSince[device]) = (save, []);
                    reached.Add(save);
                }

                if (mirrored is not null && file.Read(mirrored) == save.Signature)
                {
                    inService.Add(save);
                    reached.Add(save);
                    if (outcome.Killed && after.ByPath.Keys.Any(path => path.StartsWith(Files.Prefix(device) + file.Name + ".", StringComparison.Ordinal)
                        && path.EndsWith(".uncommitted", StringComparison.Ordinal)))
                    {
                        outlivedCommit.Add(save);
                    }
                }
            }

            // A launch that may change no file keeps nothing of what it saw, so the copy last seen stays the one seen before it. One that
            // loaded another device's save that the service held, and that its local file did not hold, saw it there, as a conflict on
            // opening shows it, whatever became of the open's answer after. Where the local file held it already, the note says what
            // the device saw: a launch that ended after the file took the copy, and before its note learnt of it, leaves the note
            // naming the copy before, and a save made from the file then is judged against that.
            var handed = outcome.Loaded is { } got && service is not null && file.Read(service) == got[file]
                && saves.Any(save => save.Signature == got[file] && save.Device != device)
                && (untouched.Local(file, device) is not { } before || file.Read(before) != got[file]);
            if (step.SignedIn && !step.ReadOnly && outcome.Loaded is not null
                && (!step.Fault.HidesTheService || (handed && !step.Fault.Forgets)))
            {
                Saw(number, device, service);
            }

            // A launch that loaded a copy and handed it to the service itself, as the local copy that won, saw that copy there, even
            // where it was ended after, unless the answer that said so may never have reached it.
            if (step.SignedIn && !step.ReadOnly && !step.Fault.Forgets
                && !step.Fault.HidesAnAnswer(step.Fault.ConflictOn(file.Name) || unmerged is not null)
                && outcome.Loaded is { } took && mirrored is not null && !Same(mirrored, service) && file.Read(mirrored) == took[file])
            {
                Saw(number, device, mirrored);
            }

            // A launch that heard how its commits went knows what the service holds after it; one that could not read the service knows
            // that only of a copy that it handed over itself.
            if (step.SignedIn && !step.ReadOnly && !outcome.Killed && !step.Fault.Forgets && !step.Fault.HidesWhatLanded
                && (!step.Fault.MissesTheService || !Same(mirrored, service)))
            {
                Saw(number, device, mirrored);
            }

            // A local file that holds the service's very bytes, with no note beside it, is in step with it, whatever the launch heard:
            // a save made from it is made from that copy.
            if (held is { Length: > 0 } && mirrored is not null && held.SequenceEqual(mirrored)
                && !after.ByPath.Keys.Any(path => Files.OnDevice(path, device)
                    && Path.GetFileName(path).StartsWith(file.Name + ".", StringComparison.Ordinal)
                    && path.EndsWith(".uncommitted", StringComparison.Ordinal)))
            {
                Saw(number, device, mirrored);
            }

            var saw = lastSaw.GetValueOrDefault(device);
            if (outcome.Loaded is null && step.SignedIn && !step.ReadOnly && service is not null
                && outcome.Asked.Contains(ServiceRequest.ReadSavedGame) && !Same(saw, service))
            {
                maySaw[device] = (number, service);
            }

            service = mirrored is { Length: > 0 } ? mirrored : null;
            unmerged = after.Unmerged(file);
        }

        /// <summary>
        /// Notes the copy that a device saw in the service, which ends what it may have seen before, and the launch that first saw it
        /// there: seeing the same copy again tells the device nothing new.
        /// </summary>
        private void Saw(int number, int device, byte[]? copy)
        {
            if (!lastSaw.TryGetValue(device, out var before) || !Same(before, copy))
            {
                sawAt[device] = number;
            }

            lastSaw[device] = copy;
            maySaw.Remove(device);
        }

        public bool LandedAt(int number, int device) => landed.TryGetValue(device, out var save) && save.Launch == number;

        /// <summary>Whether one record is the other or was made, through saves, from it.</summary>
        public bool Descends(string record, string? ancestor)
        {
            for (var (at, steps) = (record, 0); ancestor is not null && steps <= madeFrom.Count; (at, steps) = (madeFrom[at], steps + 1))
            {
                if (at == ancestor)
                {
                    return true;
                }

                if (!madeFrom.ContainsKey(at))
                {
                    return false;
                }
            }

            return false;
        }

        private static bool Same(byte[]? one, byte[]? other) => one is null ? other is null : other is not null && one.SequenceEqual(other);

        /// <summary>What the service's copy may load as: its record, or for a copy that is not one the game wrote, any start's.</summary>
        private HashSet<string> FromService()
        {
            HashSet<string> may = service is null ? [file.Fresh]
                : file.Read(service) is { } record ? [record]
                : [.. Winners([local, mirror]), .. Winners([local]), .. Winners([mirror]), file.Fresh];
            if (unmerged is not null && file.Read(unmerged) is { } set)
            {
                may.Add(set);
            }

            return may;
        }

        /// <summary>
        /// What loads from these sides with nothing known: the best read copy, and of two read whole, the service's; an old form
        /// beside a table, or two copies read in part, may go either way.
        /// </summary>
        private HashSet<string> Winners(Copy[] sides)
        {
            var present = sides.Where(copy => copy.Tier > Tier.Absent).ToList();
            if (present.Count == 0 || present.Max(copy => copy.Tier) == Tier.Unreadable)
            {
                return [file.Fresh];
            }

            var best = present.Where(copy => copy.Tier == present.Max(copy => copy.Tier)).ToList();
            var either = best.Count == 1 || best[0].Tier == Tier.Partial || best.Any(copy => copy.Content.Kind == StartKind.OldForm);
            return either ? [.. best.Select(copy => copy.Loads)] : [mirror.Loads];
        }
    }
}
