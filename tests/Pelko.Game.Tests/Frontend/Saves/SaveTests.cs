using System.Collections;
using System.Globalization;
using System.Text;
using Corvandine.Framework20;
using Pelko.Desktop;

namespace Pelko.Game.Tests;

public sealed class SaveTests : SaveTest
{
    [Theory]
    [InlineData(RequestStatus.Success)]
    [InlineData(null)]
    public void AnUnlockAndAnOptionSurviveClosingInTheSameFrame(RequestStatus? status)
    {
        var progression = Launch();
        UserData.Lockstep = false;
        AnswerAllWith(status);
        progression.Unlock(Unlocks.PelkoTheNimble);
        ProgressionController.SaveProgression(progression);
        (Options.musicVolume, Options.sfxVolume, Options.shadowsEnabled) = (0.25f, 7, false);
        Options.Save();
        App.RaiseQuitting();

        Assert.True(Launch().Unlocked(Unlocks.PelkoTheNimble));
        Assert.Equal((0.25f, 1f, false), (Options.musicVolume, Options.sfxVolume, Options.shadowsEnabled));
        Assert.Equal(status is not null, File.Exists(Path.Join(Services.StandInFolder, "achievements.txt")));
    }

    [Theory]
    [InlineData(AtomicFile.Step.Create)]
    [InlineData(AtomicFile.Step.Write)]
    [InlineData(AtomicFile.Step.Flush)]
    [InlineData(AtomicFile.Step.Rename)]
    public void ASaveThatFailsAtAnyStepLeavesTheOldProgressOrTheNew(AtomicFile.Step failing)
    {
        Func<string, bool>[] victims = [path => path == SavePath, path => path != SavePath, _ => true];
        foreach (var (isVictim, mirrored) in victims.SelectMany(victim => new[] { (victim, true), (victim, false) }))
        {
            Launch(mirrored);
            SaveWins(1);
            FinishWriting();
            AtomicFile.BeforeStep = (path, step) => _ = step == failing && isVictim(path) ? throw new IOException("Disk full") : "";
            SaveWins(2);
            FinishWriting();
            AtomicFile.BeforeStep = null;
            Assert.DoesNotContain(AllFiles(), path => path.EndsWith(".tmp", StringComparison.Ordinal));

            Assert.InRange(Launch(mirrored).wins, 1, 2);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DamagedFilesNeitherStopTheStartNorGetLost(bool mirrored)
    {
        foreach (var damaged in DamagedFiles())
        {
            Restart();
            Array.ForEach(Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories), File.Delete);
            File.WriteAllBytes(SavePath, damaged);
            File.WriteAllBytes(OptionsPath, damaged);

            Assert.Equal(0, Launch(mirrored).wins);
            Assert.Equal(Options.MusicVolumeDefault, Options.musicVolume);
            SaveWins(1);
            Options.Save();
            FinishWriting();

            // An empty file holds no copy of anything, so nothing need keep it.
            var kept = damaged.Length > 0;
            Assert.Equal(kept, File.Exists(SavePath + ".corrupt") && File.ReadAllBytes(SavePath + ".corrupt").SequenceEqual(damaged));
            Assert.Equal(kept, File.Exists(OptionsPath + ".corrupt") && File.ReadAllBytes(OptionsPath + ".corrupt").SequenceEqual(damaged));
        }
    }

    [Fact]
    public void TheMirrorMendsADamagedFile()
    {
        Launch();
        SaveWins(5);
        FinishWriting();
        File.WriteAllBytes(SavePath, [1, 2, 3]);

        Assert.Equal(5, Launch().wins);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(SavePath + ".corrupt"));
    }

    [Theory]
    [InlineData("misspelt key")]
    [InlineData("misspelt version")]
    [InlineData("older version")]
    [InlineData("the options")]
    [InlineData("the old form, misspelt version")]
    public void AFileThatHoldsNoProgressionIsSetAsideAndASoundCopyWins(string kind)
    {
        var old = kind.StartsWith("the old form", StringComparison.Ordinal);
        var payload = StrangePayloads()[kind];
        var strange = old ? payload : Seal(Keys, payload);
        var why = old
            ? "[progression.sav]: The old record holds no progress that this game can load."
            : "[progression.sav]: The stored table holds no version of this file.";
        foreach (var mirrored in new[] { false, true })
        {
            Restart();
            Array.ForEach(Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories), File.Delete);
            File.WriteAllBytes(SavePath, strange);
            using (var log = new LogLines())
            {
                Assert.Equal(0, Launch(mirrored).wins);
                FinishWriting();
                Assert.Contains(why, log.Texts);
                Assert.Contains("Load Failed", log.Texts);
                Assert.Equal(strange, File.ReadAllBytes(SavePath));
            }

            SaveWins(1);
            FinishWriting();
            Assert.Equal(strange, File.ReadAllBytes(SavePath + ".corrupt"));
            Assert.Equal(1, Launch(mirrored).wins);
        }

        // Beside a sound mirror, the strange copy loses whichever side it lies on, and when the service reports the two versions as
        // a conflict.
        foreach (var (strangeMirror, conflict) in new[] { (false, false), (true, false), (true, true) })
        {
            Launch();
            SaveWins(5);
            FinishWriting();
            File.Delete(SavePath + ".corrupt");
            File.WriteAllBytes(strangeMirror ? MirrorPath : SavePath, strange);

            Assert.Equal(5, Launch(arrange: () => Services.Script.ConflictOnNextOpen = conflict).wins);
            FinishWriting();
            Assert.Equal(strange, File.ReadAllBytes(SavePath + ".corrupt"));
            SaveWins(6);
            FinishWriting();
            Assert.Equal(6, Launch().wins);
            Assert.Equal(File.ReadAllBytes(SavePath), File.ReadAllBytes(MirrorPath));
        }
    }

    /// <summary>
    /// A damaged name leaves a member that the game does not know, and drops the one it was: the rest loads, and the file is set aside
    /// before the first save makes the loss for good.
    /// </summary>
    [Theory]
    [InlineData("counter", "counteR", "progression.sav", "ProgressionData.counteR", "wins 0; {PelkoTheStout}; music 0.25")]
    [InlineData("unlocks", "unlockz", "progression.sav", "ProgressionData.unlockz", "wins 2; {}; music 0.25")]
    [InlineData("music_volume", "music_volumE", "options.sav", "music_volumE", "wins 2; {PelkoTheStout}; music 0.5")]
    public void AFileWithAMemberTheGameDoesNotKnowLoadsTheRestAndIsSetAside(
        string name, string damaged, string file, string unknown, string loads)
    {
        var progression = new Progression { wins = 2 };
        progression.unlocks[(int)Unlocks.PelkoTheStout] = true;
        var keys = SaveKeys.Read(KeysPath);
        var stored = new Dictionary<string, byte[]>
        {
            [ProgressionController.ProgressionFileName] =
                Seal(keys.Progression, Rename(Codec.Write(new Hashtable { ["data"] = new ProgressionData(progression) }), name, damaged)),
            [Options.FileName] = Seal(keys.Options, Rename(OptionsPayload(), name, damaged)),
        };

        // The file alone, and both copies alike, as when the damage has already been mirrored.
        foreach (var mirrored in new[] { false, true })
        {
            Restart();
            Array.ForEach(Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories), File.Delete);
            foreach (var folder in mirrored ? [App.DataFolder, Path.Join(Services.StandInFolder, "saved-games")] : new[] { App.DataFolder })
            {
                Directory.CreateDirectory(folder);
                stored.ToList().ForEach(pair => File.WriteAllBytes(Path.Join(folder, pair.Key), pair.Value));
            }

            using (var log = new LogLines())
            {
                var loaded = Launch(mirrored);
                var held = string.Join(", ", Enum.GetValues<Unlocks>().Where(unlock => unlock != Unlocks.Count && loaded.Unlocked(unlock)));
                Assert.Equal(loads, FormattableString.Invariant($"wins {loaded.wins}; {{{held}}}; music {Options.musicVolume}"));
                Assert.Contains($"[{file}]: The stored table holds members that this game does not know: {unknown}.", log.Texts);
            }

            ProgressionController.SaveProgression(ProgressionController.LoadProgression());
            Options.Save();
            FinishWriting();
            var corrupt = Path.Join(App.DataFolder, file + ".corrupt");
            Assert.Equal([corrupt], Directory.GetFiles(App.DataFolder, "*.corrupt", SearchOption.AllDirectories));
            Assert.Equal(stored[file], File.ReadAllBytes(corrupt));
        }
    }

    /// <summary>An old record with a damaged name converts with what the game knows of it, and says what it dropped, once.</summary>
    [Theory]
    [InlineData("counter", "counteR", "wins 0; {PelkoTheStout}")]
    [InlineData("unlocks", "unlockz", "wins 2; {}")]
    public void AnOldRecordWithAMemberTheGameDoesNotKnowNamesItAndConverts(string name, string damaged, string loads)
    {
        var old = new Progression { wins = 2 };
        old.unlocks[(int)Unlocks.PelkoTheStout] = true;
        var stored = Rename(Codec.Write(new ProgressionData(old)), name, damaged);
        foreach (var mirrored in new[] { false, true })
        {
            Restart();
            Array.ForEach(Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories), File.Delete);
            File.WriteAllBytes(SavePath, stored);
            string[]? first = null;
            for (var launch = 1; launch <= 5; launch++)
            {
                using (var log = new LogLines())
                {
                    var loaded = Launch(mirrored);
                    FinishWriting();
                    Assert.Equal(launch == 1 ? loads : "wins 9; {}", $"wins {loaded.wins}; {{{Held(loaded)}}}");
                    var named = $"[progression.sav]: The old record holds members that this game does not know: ProgressionData.{damaged}.";
                    Assert.Equal(launch == 1 ? 1 : 0, log.Texts.Count(line => line == named));
                }

                Assert.Equal(["progression.sav.corrupt"], AllFiles().Where(path => path.EndsWith(".corrupt", StringComparison.Ordinal)));
                Assert.Equal(stored, File.ReadAllBytes(SavePath + ".corrupt"));
                SaveWins(9);
                FinishWriting();
                first ??= AllFiles();
                Assert.Equal(first, AllFiles());
            }
        }
    }

    /// <summary>
    /// Beside a sound copy, a copy with a damaged name is set aside whichever side it lies on and whichever wins, also when the service
    /// reports the two as a conflict: the winner is stored over both, and re-encoding a version drops what the game does not know.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ACopyWithAMemberTheGameDoesNotKnowIsSetAsideBesideASoundOne(bool strangeMirror, bool conflict)
    {
        var progression = new Progression { wins = 2 };
        progression.unlocks[(int)Unlocks.PelkoTheStout] = true;
        var strange = Seal(Keys, Rename(Codec.Write(new Hashtable { ["data"] = new ProgressionData(progression) }), "unlocks", "unlockz"));
        Launch();
        SaveWins(5);
        FinishWriting();
        File.WriteAllBytes(strangeMirror ? MirrorPath : SavePath, strange);

        using var log = new LogLines();
        Launch(arrange: () => Services.Script.ConflictOnNextOpen = conflict);
        FinishWriting();
        Assert.Contains(
            "[progression.sav]: The stored table holds members that this game does not know: ProgressionData.unlockz.",
            log.Texts);
        Assert.Equal(strange, File.ReadAllBytes(SavePath + ".corrupt"));
        Assert.Equal(!strangeMirror, File.Exists(SavePath + ".bak") && File.ReadAllBytes(SavePath + ".bak").SequenceEqual(strange));
    }

    /// <summary>
    /// A key that the game does not know, as a newer game could write or a damaged name leaves, is set aside and named once. The saves
    /// that follow hold only what the game knows, so later launches find nothing new to keep, wherever the copies lie.
    /// </summary>
    [Theory]
    [InlineData(Options.FileName, "local only", 1)]
    [InlineData(Options.FileName, "both copies", 1)]
    [InlineData(Options.FileName, "damaged mirror", 2)]
    [InlineData(Options.FileName, "conflict", 1)]
    [InlineData(ProgressionController.ProgressionFileName, "local only", 1)]
    [InlineData(ProgressionController.ProgressionFileName, "both copies", 1)]
    [InlineData(ProgressionController.ProgressionFileName, "damaged mirror", 2)]
    [InlineData(ProgressionController.ProgressionFileName, "conflict", 1)]
    public void AKeyTheGameDoesNotKnowIsSetAsideOnceOverManyLaunches(string file, string placement, int corrupt)
    {
        var keys = SaveKeys.Read(KeysPath);
        var strange = file == Options.FileName
            ? Seal(keys.Options, Rename(OptionsPayload(), "music_volume", "music_volumE"))
            : Seal(keys.Progression, Codec.Write(new Hashtable { ["data"] = new ProgressionData(new()), ["trophies"] = 3 }));
        var mirrored = placement != "local only";
        Restart();
        File.WriteAllBytes(Path.Join(App.DataFolder, file), strange);
        if (mirrored)
        {
            Directory.CreateDirectory(MirrorFolder);
            File.WriteAllBytes(Path.Join(MirrorFolder, file), placement == "damaged mirror" ? [1, 2, 3] : strange);
        }

        string[]? first = null;
        for (var launch = 1; launch <= 5; launch++)
        {
            using (var log = new LogLines())
            {
                Launch(mirrored, () => ConflictOnOpening(file, placement == "conflict"));
                FinishWriting();
                var named = log.Texts.Count(line => line.StartsWith($"[{file}]: The stored table holds members", StringComparison.Ordinal));
                Assert.Equal(launch == 1 ? 1 : 0, named);
                Assert.Equal(
                    placement == "conflict",
                    log.Texts.Contains($"UserData.OperableFile.GooglePlayGames_OnOpenConflict( {file} )"));
            }

            SaveWins(launch);
            Options.musicVolume = launch / 10f;
            Options.Save();
            FinishWriting();
            first ??= AllFiles();
            Assert.Equal(first, AllFiles());
        }

        Assert.Equal((5, 0.5f), (Launch(mirrored).wins, Options.musicVolume));
        var kept = Directory.GetFiles(App.DataFolder, "*.corrupt", SearchOption.AllDirectories);
        Assert.Equal(corrupt, kept.Length);
        Assert.Contains(kept, path => File.ReadAllBytes(path).SequenceEqual(strange));
    }

    /// <summary>
    /// A copy that the game cannot read is replaced on neither side by a table that stands for it, also when the service reports the
    /// two as a conflict: the old form is still there to convert, and damaged bytes stay where they are until a save, kept aside. A
    /// device with no copy of its own takes the mirror's bytes as they are, so the old form converts from the mirror alone too.
    /// </summary>
    [Theory]
    [InlineData("the old form", "local only")]
    [InlineData("the old form", "both copies")]
    [InlineData("the old form", "conflict")]
    [InlineData("the old form", "mirror only")]
    [InlineData("damaged", "conflict")]
    [InlineData("damaged", "mirror only")]
    public void ACopyThatCannotBeReadIsReplacedOnNeitherSideBeforeASave(string kind, string placement)
    {
        var old = new Progression { wins = 2, completedTutorial = true };
        old.unlocks[(int)Unlocks.PelkoTheStout] = old.unlocks[(int)Unlocks.Needle] = true;
        byte[] stored = kind == "damaged" ? [1, 2, 3] : Codec.Write(new ProgressionData(old));
        var name = ProgressionController.ProgressionFileName;
        var (mirrored, conflict) = (placement != "local only", placement == "conflict");
        Restart();
        if (placement != "mirror only")
        {
            File.WriteAllBytes(SavePath, stored);
        }

        if (mirrored)
        {
            Directory.CreateDirectory(MirrorFolder);
            File.WriteAllBytes(Path.Join(MirrorFolder, name), stored);
        }

        var expected = kind == "damaged" ? new Progression() : old;
        string[]? first = null;
        for (var launch = 1; launch <= 5; launch++)
        {
            var loaded = Launch(mirrored, () => ConflictOnOpening(name, conflict));
            FinishWriting();
            Assert.Equal(expected.ToString(), loaded.ToString());
            Assert.Equal([$"{name}.corrupt"], AllFiles().Where(path => path.EndsWith(".corrupt", StringComparison.Ordinal)));
            Assert.Equal(stored, File.ReadAllBytes(SavePath + ".corrupt"));
            if (kind == "damaged" && launch == 1)
            {
                Assert.Equal(stored, File.ReadAllBytes(SavePath));
            }

            if (mirrored)
            {
                Assert.Equal(File.ReadAllBytes(SavePath), File.ReadAllBytes(Path.Join(MirrorFolder, name)));
            }

            loaded.wins++;
            ProgressionController.SaveProgression(expected = loaded);
            FinishWriting();
            first ??= AllFiles();
            Assert.Equal(first, AllFiles());
        }
    }

    /// <summary>
    /// Bytes that must be kept aside before anything goes over them, and cannot be, stay where they are: nothing is moved aside in
    /// place of the copy, no sound copy is filed as unreadable, and the next launch with room keeps them and goes on as usual.
    /// </summary>
    [Theory]
    [MemberData(nameof(CopiesToKeep))]
    public void BytesThatCannotBeKeptAsideStayWhereTheyAre(string copies, bool fullDisk)
    {
        var (file, mirrored, conflict, strange, keptAs, loads) = PlaceCopies(copies);
        var kept = Path.Join(App.DataFolder, file + keptAs);
        string[]? settled = null;
        for (var launch = 1; launch <= 5; launch++)
        {
            var failing = launch <= 2;
            AtomicFile.BeforeStep = (path, step) =>
                _ = failing && (fullDisk || path.EndsWith(".corrupt", StringComparison.Ordinal)) ? throw new IOException("Disk full") : "";
            var loaded = Launch(mirrored, () => ConflictOnOpening(file, conflict));
            FinishWriting();

            // When the service's own folder is full too, it cannot settle a conflict, and the game reads the local copy instead.
            var expected = failing && fullDisk && conflict ? "wins 5; {}; music 0.5" : loads;
            Assert.Equal(expected, FormattableString.Invariant($"wins {loaded.wins}; {{{Held(loaded)}}}; music {Options.musicVolume}"));
            ProgressionController.SaveProgression(loaded);
            Options.Save();
            FinishWriting();
            AtomicFile.BeforeStep = null;

            var corrupt = AllFiles().Where(path => path.EndsWith(".corrupt", StringComparison.Ordinal)).ToList();
            Assert.True(File.Exists(Path.Join(App.DataFolder, file)));
            if (failing)
            {
                Assert.Empty(corrupt);
                Assert.Contains(strange, AllFiles().Select(path => File.ReadAllBytes(Path.Join(App.DataFolder, path))));
                continue;
            }

            Assert.Equal(strange, File.ReadAllBytes(kept));
            Assert.Equal(keptAs == ".corrupt" ? [file + keptAs] : [], corrupt);
            settled ??= AllFiles();
            Assert.Equal(settled, AllFiles());
            if (mirrored)
            {
                Assert.Equal(File.ReadAllBytes(Path.Join(App.DataFolder, file)), File.ReadAllBytes(Path.Join(MirrorFolder, file)));
            }
        }
    }

    /// <summary>
    /// A save that reaches the local file but not the service wins the next launch, which hands it to the service then and keeps the
    /// service's older copy as the backup: whether the service refused the commit or the game was ended before it, and whether or not
    /// the service reports the two copies as a conflict.
    /// </summary>
    [Theory]
    [InlineData("refused", false)]
    [InlineData("refused", true)]
    [InlineData("ended", false)]
    [InlineData("ended", true)]
    public void ASaveTheServiceNeverTookWinsTheNextLaunch(string fault, bool conflict)
    {
        Launch();
        SaveWins(2);
        Options.musicVolume = 0.2f;
        Options.Save();
        FinishWriting();
        var (wins, music) = (2, 0.2f);
        string[] files = ["options.sav", "progression.sav"];
        string[] uncommitted = fault == "refused" ? files : ["progression.sav"];
        var mirrored = files.Select(file => Path.Join("services", "saved-games", file)).ToList();
        for (var launch = 1; launch <= 5; launch++)
        {
            var service = FileBytes();
            var loaded = Launch(arrange: () => ConflictOnOpening(ProgressionController.ProgressionFileName, conflict));
            FinishWriting();
            Assert.Equal((wins, music), (loaded.wins, Options.musicVolume));

            // The winner went to the service at once, and what the service held stands as the backup of the file that it was.
            var read = FileBytes();
            foreach (var file in files)
            {
                var copy = Path.Join("services", "saved-games", file);
                Assert.Equal(read[file], read[copy]);
                if (launch > 1 && uncommitted.Contains(file))
                {
                    Assert.Equal(service[copy], read[file + ".bak"]);
                }
            }

            if (fault == "refused")
            {
                Services.Script.StatusOf = request =>
                    request == ServiceRequest.CommitSavedGame ? RequestStatus.InternalError : RequestStatus.Success;
            }
            else
            {
                AtomicFile.BeforeStep = (path, step) => _ = path.Contains("saved-games", StringComparison.Ordinal) ? throw new GameEnded() : "";
            }

            try
            {
                SaveWins(10 + launch);
                Options.musicVolume = launch / 10f;
                Options.Save();
                FinishWriting();
            }
            catch (GameEnded)
            {
                // The game ends at its first change to the service, after the progression reached the local file.
            }

            AtomicFile.BeforeStep = null;
            (wins, music) = (10 + launch, fault == "refused" ? launch / 10f : music);
            Assert.Equal((wins, music), StoredRecord());
            string[] expected =
            [
                "options.sav", "preferences.json", "progression.sav", .. mirrored,
                .. uncommitted.Select(file => file + ".uncommitted"), .. launch > 1 ? uncommitted.Select(file => file + ".bak") : [],
            ];
            Assert.Equal(expected.Order(StringComparer.Ordinal), AllFiles());
        }

        // Once the service takes the saves again, nothing is left to note.
        Assert.Equal(15, Launch().wins);
        SaveWins(20);
        Options.Save();
        FinishWriting();
        Assert.Equal((20, music), StoredRecord());
        Assert.DoesNotContain(AllFiles(), path => path.EndsWith(".uncommitted", StringComparison.Ordinal));
        Assert.All(mirrored, copy => Assert.Equal(File.ReadAllBytes(Path.Join(App.DataFolder, Path.GetFileName(copy))), FileBytes()[copy]));
    }

    /// <summary>
    /// A save that reaches only the service, while the local file cannot be written and holds an older save that the service never
    /// took, is the newer: it wins the next launch, as the service's copy does with nothing known, and nothing notes the older one.
    /// </summary>
    [Fact]
    public void ASaveThatReachedOnlyTheServiceWinsOverAnOlderOneItNeverTook()
    {
        Launch();
        SaveWins(2);
        FinishWriting();
        var wins = 2;
        for (var launch = 1; launch <= 5; launch++)
        {
            Assert.Equal(wins, Launch().wins);
            FinishWriting();

            // The service refuses the first save, and the full disk the second.
            Services.Script.StatusOf = request =>
                request == ServiceRequest.CommitSavedGame ? RequestStatus.InternalError : RequestStatus.Success;
            SaveWins(100 + launch);
            FinishWriting();
            Assert.True(File.Exists(SavePath + ".uncommitted"));
            Services.Script.StatusOf = _ => RequestStatus.Success;
            AtomicFile.BeforeStep = (path, step) =>
                _ = step != AtomicFile.Step.Delete && !path.Contains("saved-games", StringComparison.Ordinal) ? throw new IOException("Disk full") : "";
            SaveWins(wins = 10 + launch);
            FinishWriting();
            AtomicFile.BeforeStep = null;

            var files = FileBytes();
            Assert.Equal(100 + launch, StoredRecord().Wins);
            Assert.DoesNotContain(files.Keys, path => path.EndsWith(".uncommitted", StringComparison.Ordinal) || path.EndsWith(".tmp", StringComparison.Ordinal));
            var held = Seal(Keys, Codec.Write(new Hashtable { ["data"] = new ProgressionData(new Progression { wins = wins }) }));
            Assert.Equal(held, files[Path.Join("services", "saved-games", "progression.sav")]);
        }
    }

    /// <summary>
    /// While the copy that the mirror's damaged bytes are owed cannot be made, every save still reaches the local file, and the next
    /// launch loads it: the local file may go over them while the mirror holds them too, and the mirror keeps them until they are
    /// kept aside, and then takes the save. A sound local copy wins over the damaged one from the first launch on.
    /// </summary>
    [Theory]
    [InlineData("a sound local copy", false)]
    [InlineData("a sound local copy", true)]
    [InlineData("the damaged copy on both sides", false)]
    [InlineData("the damaged copy on both sides", true)]
    public void ProgressHoldsWhileACopyIsOwed(string start, bool conflict)
    {
        var old = new Progression { wins = 2 };
        old.unlocks[(int)Unlocks.PelkoTheStout] = true;
        var unlockz = Seal(Keys, Rename(Codec.Write(new Hashtable { ["data"] = new ProgressionData(old) }), "unlocks", "unlockz"));
        Restart();
        Directory.CreateDirectory(MirrorFolder);
        File.WriteAllBytes(Path.Join(MirrorFolder, ProgressionController.ProgressionFileName), unlockz);
        File.WriteAllBytes(
            SavePath,
            start == "a sound local copy"
                ? Seal(Keys, Codec.Write(new Hashtable { ["data"] = new ProgressionData(new Progression { wins = 5 }) }))
                : unlockz);
        var wins = start == "a sound local copy" ? 5 : 2;
        string[]? settled = null;
        for (var launch = 1; launch <= 5; launch++)
        {
            var failing = launch == 1;
            AtomicFile.BeforeStep = (path, step) =>
                _ = failing && path.Contains(".corrupt", StringComparison.Ordinal) ? throw new IOException("Disk full") : "";
            var loaded = Launch(arrange: () => ConflictOnOpening(ProgressionController.ProgressionFileName, conflict));
            FinishWriting();
            Assert.Equal(wins, loaded.wins);
            SaveWins(wins = 100 + launch);
            FinishWriting();
            AtomicFile.BeforeStep = null;

            var files = FileBytes();
            Assert.Equal(wins, StoredRecord().Wins);
            Assert.Contains(unlockz, files.Values);
            if (!failing)
            {
                Assert.Equal(unlockz, files["progression.sav.corrupt"]);
                Assert.Equal(files["progression.sav"], files[Path.Join("services", "saved-games", "progression.sav")]);
                settled ??= AllFiles();
                Assert.Equal(settled, AllFiles());
            }
        }
    }

    /// <summary>
    /// A copy that lacks a member that the game needs, as a damaged name leaves it, loses to a copy that the game reads whole, on
    /// either side and whether or not the service reports the two as a conflict; its bytes are kept aside, and the sound copy's
    /// progress and music load over every launch.
    /// </summary>
    [Theory]
    [MemberData(nameof(Choices.EveryPair), MemberType = typeof(Choices))]
    public void ACopyThatReadsInPartLosesToAWholeOne(bool damagedMirror, bool conflict)
    {
        var keys = SaveKeys.Read(KeysPath);
        var progression = new Progression { wins = 5 };
        progression.unlocks[(int)Unlocks.PelkoTheStout] = true;
        var table = new Hashtable { ["data"] = new ProgressionData(progression) };
        var (sound, damaged) = (Seal(keys.Progression, Codec.Write(table)), Seal(keys.Progression, Rename(Codec.Write(table), "counter", "counteR")));
        var (music, muffled) = (Seal(keys.Options, OptionsPayload()), Seal(keys.Options, Rename(OptionsPayload(), "music_volume", "music_volumE")));
        Restart();
        Directory.CreateDirectory(MirrorFolder);
        foreach (var (file, whole, partial) in new[] { ("progression.sav", sound, damaged), ("options.sav", music, muffled) })
        {
            File.WriteAllBytes(Path.Join(App.DataFolder, file), damagedMirror ? whole : partial);
            File.WriteAllBytes(Path.Join(MirrorFolder, file), damagedMirror ? partial : whole);
        }

        var (wins, volume) = (5, 0.25f);
        for (var launch = 1; launch <= 5; launch++)
        {
            var loaded = Launch(arrange: () => Services.Script.ConflictOnNextOpen = conflict);
            FinishWriting();
            Assert.Equal((wins, volume, true), (loaded.wins, Options.musicVolume, loaded.Unlocked(Unlocks.PelkoTheStout)));
            loaded.wins = wins += 1;
            ProgressionController.SaveProgression(loaded);
            Options.musicVolume = volume = launch / 10f;
            Options.Save();
            FinishWriting();

            var files = FileBytes();
            Assert.Equal(damaged, files["progression.sav.corrupt"]);
            Assert.Equal(muffled, files["options.sav.corrupt"]);
            Assert.Equal((wins, volume), StoredRecord());
            Assert.All(new[] { "progression.sav", "options.sav" }, file =>
                Assert.Equal(files[file], files[Path.Join("services", "saved-games", file)]));
            Assert.DoesNotContain(files.Keys, path => path.Contains(".1.", StringComparison.Ordinal) || path.EndsWith(".tmp", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// A launch into the start-up scene sees the progress that a plain launch would, but changes no file: it adopts no copy, keeps
    /// no backup, sets nothing aside, resolves no conflict and saves nothing; nor does it ask the service for a commit or a delete, even
    /// where the service would take them.
    /// </summary>
    [Theory]
    [InlineData("another", "sound", false, 5)]
    [InlineData("damaged", "sound", false, 5)]
    [InlineData("another", "with a damaged name", true, 2)]
    public void ALaunchIntoTheStartUpSceneLeavesEveryFileAsItWas(string local, string mirror, bool conflict, int wins)
    {
        Launch();
        SaveWins(5);
        FinishWriting();
        var five = new ProgressionData(new Progression { wins = 5 });
        var copies = new Dictionary<string, byte[]>
        {
            ["another"] = Seal(Keys, Codec.Write(new Hashtable { ["data"] = new ProgressionData(new Progression { wins = 2 }) })),
            ["damaged"] = [1, 2, 3],
            ["sound"] = File.ReadAllBytes(MirrorPath),
            ["with a damaged name"] = Seal(Keys, Rename(Codec.Write(new Hashtable { ["data"] = five }), "unlocks", "unlockz")),
        };
        File.WriteAllBytes(SavePath, copies[local]);
        File.WriteAllBytes(MirrorPath, copies[mirror]);
        var files = Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);

        Restart();
        PelkoGame.Launch(new LaunchSettings(StartupStage.SceneName));
        Services.Script.ConflictOnNextOpen = conflict;
        var requests = new List<ServiceRequest>();
        Services.Script.StatusOf = request =>
        {
            requests.Add(request);
            return RequestStatus.Success;
        };
        Driver.RunUntil(() => Readiness.IsReady);
        FinishWriting();
        Assert.Equal(wins, ProgressionController.LoadProgression().wins);

        // What is saved stays in memory, and the refused writes are no errors.
        var errors = Driver.Errors.Count;
        var progression = new Progression { wins = 7 };
        progression.Unlock(Unlocks.PelkoTheNimble);
        ProgressionController.SaveProgression(progression);
        Options.Save();
        Driver.Run(1);
        FinishWriting();

        Assert.Equal(7, ProgressionController.LoadProgression().wins);
        Assert.Contains(ServiceRequest.FetchSavedGames, requests);
        Assert.DoesNotContain(requests, request => request is ServiceRequest.CommitSavedGame or ServiceRequest.DeleteSavedGame);
        Assert.Empty(Driver.Errors.Skip(errors));
        Assert.Equal(files.Keys.Order(), Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories).Order());
        Assert.All(files, pair => Assert.Equal(pair.Value, File.ReadAllBytes(pair.Key)));
    }

    /// <summary>A bare record is the old format, which is converted; in a key table, a record that lacks members is no stranger.</summary>
    [Theory]
    [MemberData(nameof(Choices.EveryPair), MemberType = typeof(Choices))]
    public void AnOlderFileIsReadAndWhatItLacksReadsAsZero(bool mirrored, bool bare)
    {
        var record = new ProgressionData(new()) { counter = [4, 3], unlocks = [false, true], cutscenes = null };
        var cipher = new UserData.Encryption(Keys.saltBytes, Keys.p1, Keys.p2);
        File.WriteAllBytes(SavePath, bare ? Codec.Write(record) : cipher.Encrypt(Codec.Write(new Hashtable { ["data"] = record }))!);

        Launch(mirrored);
        FinishWriting();
        Assert.Equal(bare, File.Exists(SavePath + ".corrupt"));

        Assert.Equal(
            "{version: 4; wins: 4; braveWins: 3; stoutWins: 0; nimbleWins: 0; weirdWins: 0; deadWins: 0; emptyWins: 0; chapter4Wins: 0; "
            + "unlocks: {PelkoTheStout}; cutscenes: {}; completedTutorial: False; }",
            Launch(mirrored).ToString());
        Assert.Empty(Driver.Errors);
    }

    [Fact]
    public void ARecordOfAnOlderVersionCountsForNothing() =>
        Assert.Equal(0, new Progression(new ProgressionData(new Progression { wins = 9, version = 3 })).wins);

    [Fact]
    public void TheGraphicsOptionsTakeEffect()
    {
        Launch();
        foreach (var (low, size) in new[] { (false, new Vector2(1920, 1080)), (true, new Vector2(1280, 720)) })
        {
            Options.lowResEnabled = Options.shadowsEnabled = Options.postProcessEnabled = low;
            Driver.Step();
            Assert.Equal((size, low, low), (Screen.Size, Graphics.ContactShadows, Graphics.PostProcess));
        }
    }

    [Theory]
    [InlineData("1920x1080", "", "1920x1080", "1280x720")]
    [InlineData("2560x1440 1920x1080 1280x720", "", "2560x1440", "1706x960")]
    [InlineData("1280x720 1920x1080 2560x1440", "", "2560x1440", "1706x960")]
    [InlineData("1920x1080 2560x1080 1920x1200", "", "1920x1080", "1280x720")]
    [InlineData("1280x1024 1600x900 1920x1200", "", "1920x1200", "1280x800")]
    [InlineData("1920x1080 1920x1200 2560x1440", "", "2560x1440", "1706x960")]
    [InlineData("", "1280x720", "1280x720", "853x480")]
    [InlineData("", "0x720", "1920x1080", "1280x720")]
    [InlineData("", "-1x-1", "1920x1080", "1280x720")]
    [InlineData("1280x720@2", "", "2560x1440", "1706x960")]
    [InlineData("1536x864@1.25 1280x720@1.25", "", "1920x1080", "1280x720")]
    [InlineData("1440x900@2 1920x1080@1", "", "2880x1800", "1920x1200")]
    [InlineData("1280x720@1 1280x720@2", "", "2560x1440", "1706x960")]
    public void TheNativeResolutionIsTheFirstModeInPixelsOrALaterOneLargerOnBothSides(
        string modes, string firstScreen, string native, string low)
    {
        var listed = modes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(InPixels).ToList();
        var (width, height) = firstScreen == "" ? (-1, -1) : Size(firstScreen);
        var found = ResolutionDetailToggle.NativeResolution(listed, width, height);
        Assert.Equal((Size(native), Size(low)), (found, ResolutionDetailToggle.LowResolution(found)));

        // A mode is listed in screen units, with the pixels to a unit after the @.
        static (int, int) InPixels(string mode) => mode.Split('@') is [var size, var density]
            ? GameWindow.InPixels(Size(size).Width, Size(size).Height, float.Parse(density, CultureInfo.InvariantCulture))
            : Size(mode);

        static (int Width, int Height) Size(string text) => text.Split('x') is [var w, var h] ? (int.Parse(w), int.Parse(h)) : default;
    }

    [Fact]
    public void TheResolutionToggleAllocatesNothingFromFrameToFrame()
    {
        const int Frames = 1000;
        using var driver = new Driver();
        Screen.Resolutions = [(1280, 720), (1920, 1080), (2560, 1440)];
        driver.Show(scene => scene.Add("Resolution").Add(new ResolutionDetailToggle()));
        driver.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        driver.Step(Frames);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Arrangements in which some bytes must be kept aside, on a full disk or with only the writes of copies failing.</summary>
    public static TheoryData<string, bool> CopiesToKeep()
    {
        TheoryData<string, bool> cases = [];
        string[] arrangements =
        [
            "the old form alone", "the old form on both sides", "a newer local copy", "options with a damaged name",
            "a mirror with a damaged version", "a mirror with a damaged name", "a conflict with a damaged version",
            "a conflict with a damaged name",
        ];
        foreach (var copies in arrangements)
        {
            cases.Add(copies, true);
            cases.Add(copies, false);
        }

        return cases;
    }

    /// <summary>
    /// Writes the copies of an arrangement into a new data folder. It tells which file they are, where they lie, the bytes that must
    /// be kept aside and as what, and what a launch loads.
    /// </summary>
    private (string File, bool Mirrored, bool Conflict, byte[] Strange, string KeptAs, string Loads) PlaceCopies(
        string copies)
    {
        var old = new Progression { wins = 2, completedTutorial = true };
        old.unlocks[(int)Unlocks.PelkoTheStout] = old.unlocks[(int)Unlocks.Needle] = true;
        byte[] Sealed(Hashtable table) => Seal(Keys, Codec.Write(table));
        var five = Sealed(new Hashtable { ["data"] = new ProgressionData(new Progression { wins = 5 }) });
        var unlockz = Seal(Keys, Rename(Codec.Write(new Hashtable { ["data"] = new ProgressionData(old) }), "unlocks", "unlockz"));
        var damagedVersion = Seal(Keys, StrangePayloads()["misspelt version"]);
        var damagedOptions = Seal(SaveKeys.Read(KeysPath).Options, Rename(OptionsPayload(), "music_volume", "music_volumE"));
        var bare = Codec.Write(new ProgressionData(old));
        var progression = ProgressionController.ProgressionFileName;
        var (local, mirror, strange, keptAs, loads) = copies switch
        {
            "the old form alone" => (bare, null, null, ".corrupt", "wins 2; {PelkoTheStout, Needle}; music 0.5"),
            "the old form on both sides" => (bare, bare, null, ".corrupt", "wins 2; {PelkoTheStout, Needle}; music 0.5"),
            "a newer local copy" => (five, Sealed(new Hashtable { ["data"] = new ProgressionData(old) }), five, ".bak",
                "wins 2; {PelkoTheStout, Needle}; music 0.5"),
            "options with a damaged name" => (damagedOptions, null, null, ".corrupt", "wins 0; {}; music 0.5"),
            "a mirror with a damaged version" or "a conflict with a damaged version" =>
                (five, damagedVersion, damagedVersion, ".corrupt", "wins 5; {}; music 0.5"),
            _ => (five, unlockz, unlockz, ".corrupt", "wins 5; {}; music 0.5"),
        };
        var file = copies.StartsWith("options", StringComparison.Ordinal) ? Options.FileName : progression;
        Restart();
        File.WriteAllBytes(Path.Join(App.DataFolder, file), local);
        if (mirror is not null)
        {
            Directory.CreateDirectory(MirrorFolder);
            File.WriteAllBytes(Path.Join(MirrorFolder, file), mirror);
        }

        var conflict = copies.StartsWith("a conflict", StringComparison.Ordinal);
        return (file, mirror is not null, conflict, strange ?? local, keptAs, loads);
    }

    private sealed class GameEnded : Exception;
}
