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

        public abstract void Save(LaunchStep step);

        public abstract string SavedBy(LaunchStep step);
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

        public override void Save(LaunchStep step) => ProgressionController.SaveProgression(step.Saved);

        public override string SavedBy(LaunchStep step) => Sign(step.Saved);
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

        public override void Save(LaunchStep step)
        {
            (Options.musicVolume, Options.sfxVolume, Options.lowResEnabled) = (step.Music, 1, false);
            (Options.postProcessEnabled, Options.shadowsEnabled) = (true, true);
            Options.Save();
        }

        public override string SavedBy(LaunchStep step) => Sign(step.Music, false);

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

    /// <summary>What a player may expect of one file over a sequence.</summary>
    private sealed class Ledger(SaveFile file, Copy local, Copy mirror)
    {
        private readonly Dictionary<int, string> saves = [];
        private readonly Dictionary<int, LaunchStep> steps = [];
        private readonly HashSet<int> inService = [];

        public SaveFile File => file;

        public Copy Local => local;

        public Copy Mirror => mirror;

        /// <summary>The last launch whose save reached the local file, or 0.</summary>
        private int Landed { get; set; }

        public IEnumerable<Copy> Kept => new[] { local, mirror }.Where(copy => copy.MustBeKept);

        /// <summary>What may load at a launch, and the clause that a load of anything else breaks.</summary>
        public (HashSet<string> May, string Clause, string Cause) MayLoad(int number, LaunchStep step)
        {
            if (Landed > 0)
            {
                var later = saves.Where(save => save.Key >= Landed).Select(save => save.Value);
                var landed = steps[Landed];
                return ([.. later], Clauses.RolledBack, $"after a save {(landed.SignIn ? "" : "signed out ")}under {landed.Fault.Cause}");
            }

            var cause = $"{file.Name}: local {Sequence.Describe(file, local.Content)} beside mirror {Sequence.Describe(file, mirror.Content)}";
            if (number == 1 && !step.Fault.HindersOpening)
            {
                Copy[] sides = step.SignIn ? [local, mirror] : [local];
                var clause = sides.Any(copy => copy.Content.Kind == StartKind.Empty) ? Clauses.EmptyCopy
                    : sides.Where(copy => copy.Tier > Tier.Absent).Select(copy => copy.Tier).Distinct().Count() > 1 ? Clauses.PartialWins
                    : Clauses.RolledBack;
                return (Winners(sides), clause, cause);
            }

            // Earlier launches may have adopted either copy; but a save that reached only the service is as good as one kept.
            HashSet<string> may = [.. Winners([local, mirror]), .. Winners([local]), .. Winners([mirror])];
            may.UnionWith(inService.Select(number => saves[number]));
            return (may, Clauses.RolledBack, cause);
        }

        public void Saved(int number, LaunchStep step) => (saves[number], steps[number]) = (file.SavedBy(step), step);

        /// <summary>Notes where the launch's save landed, from the files as they are after it.</summary>
        public void Note(int number, Files after)
        {
            if (!saves.TryGetValue(number, out var saved))
            {
                return;
            }

            if (after.Local(file) is { } bytes && file.Read(bytes) == saved)
            {
                Landed = number;
            }

            if (after.Mirror(file) is { } mirrored && file.Read(mirrored) == saved)
            {
                inService.Add(number);
            }
        }

        public bool LandedAt(int number) => Landed == number;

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
