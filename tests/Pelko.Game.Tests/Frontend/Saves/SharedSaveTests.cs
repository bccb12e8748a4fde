using System.Globalization;
using Corvandine.Framework20;

namespace Pelko.Game.Tests;

/// <summary>Two devices, each with a data folder of its own, that carry one career through one service.</summary>
public sealed class SharedSaveTests : SaveTest
{
    private const string Lost = "[progression.sav]: A save that lost to a copy it was not made from is kept as progression.sav.unshared.";

    private static readonly string Shared = Path.Join("services", "saved-games", ProgressionController.ProgressionFileName);

    /// <summary>
    /// A save that the service never took wins only while the service holds the copy that it was made from. Once another device has
    /// saved there since, that save wins, with or without a conflict on opening, and this device's is kept for good, once, under a name
    /// of its own, which later launches leave as it is.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnotherDevicesNewerSaveWinsOverOneTheServiceNeverTook(bool conflict)
    {
        SaveThreeThatOnlyAsFileTakesThenTenOnB();

        var wins = 10;
        for (var round = 1; round <= 3; round++)
        {
            OnDevice("A");
            using (var log = new LogLines())
            {
                Assert.Equal(wins, Launch(arrange: () => ConflictOnOpening(ProgressionController.ProgressionFileName, conflict)).wins);
                FinishWriting();
                Assert.Equal(round == 1 ? 1 : 0, log.Texts.Count(line => line == Lost));
            }

            Assert.Equal(3, WinsIn("progression.sav.unshared"));
            Assert.Equal(wins, WinsIn(Shared));
            Assert.DoesNotContain(AllFiles(), path => path.EndsWith(".uncommitted", StringComparison.Ordinal) || path.Contains(".1.", StringComparison.Ordinal));
            SaveWins(wins += 1);
            FinishWriting();
            OnDevice("B");
            Assert.Equal(wins, Launch().wins);
            FinishWriting();
        }
    }

    /// <summary>
    /// A device that saves while signed out, before it has ever seen the service, made its save against no copy that it knows of: once
    /// signed in, the career that the service holds wins, and the device's save is kept for good.
    /// </summary>
    [Fact]
    public void ASaveMadeBeforeTheDeviceSawTheServiceLosesToTheCareerThere()
    {
        Launch();
        SaveWins(10);
        FinishWriting();
        OnDevice("B");
        Assert.Equal(0, Launch(signIn: false).wins);
        SaveWins(5);
        FinishWriting();
        Assert.Equal(5, Launch(signIn: false).wins);
        FinishWriting();

        Assert.Equal(10, Launch().wins);
        FinishWriting();
        Assert.Equal(5, WinsIn("progression.sav.unshared"));
        Assert.Equal(10, WinsIn(Shared));
        Assert.DoesNotContain(AllFiles(), path => path.EndsWith(".uncommitted", StringComparison.Ordinal));
    }

    /// <summary>
    /// A note of the earlier form names the local save but not the service's copy that it was made against, so it cannot show that
    /// nobody has saved since: the default rules decide, and the save that loses is kept for good.
    /// </summary>
    [Fact]
    public void ANoteThatNamesNoSharedCopyProvesNothing()
    {
        SaveThreeThatTheServiceRefusesOverTwo();
        var note = SavePath + ".uncommitted";
        File.WriteAllLines(note, File.ReadAllLines(note).Where(line => !line.StartsWith("shared ", StringComparison.Ordinal)));

        Assert.Equal(2, Launch().wins);
        FinishWriting();
        Assert.Equal(3, WinsIn("progression.sav.unshared"));
        Assert.False(File.Exists(note));
    }

    /// <summary>
    /// A save made from a copy that this device handed the service itself, as a conflict's resolution hands over the copy last in
    /// step, wins over that copy at the next launch, though the game ended before the device could note that the service holds it:
    /// the note names that copy as the save before.
    /// </summary>
    [Fact]
    public void ASaveMadeFromACopyThatTheDeviceHandedTheServiceWinsOverIt()
    {
        Launch();
        RefuseCommits();
        SaveWins(2);
        FinishWriting();
        var handed = File.ReadAllBytes(SavePath);
        Assert.Equal(2, Launch().wins);
        RefuseCommits();
        SaveWins(3);
        FinishWriting();
        Services.Script.StatusOf = _ => RequestStatus.Success;
        File.WriteAllBytes(Path.Join(App.DataFolder, Shared), handed);

        NextLaunchLoadsAndShares(3);
    }

    /// <summary>
    /// A save whose open meets a conflict hands the service the copy last in step, here the record that the launch loaded from its
    /// own file, which no note names, while the service held none. Where the game ends before the save's own commit lands, or while
    /// the note is learning what the service took, the next launch loads the save, made from the copy that the service holds, and
    /// keeps nothing of that copy for good.
    /// </summary>
    [Theory]
    [InlineData("as the save's commit is about to land")]
    [InlineData("as the note learns what the conflict handed over")]
    public void ASaveThatTheGameEndedBeforeCommittingWinsOverTheCopyItsConflictHandedOver(string end)
    {
        LoadTwoThatNoNoteNamesAndMeetAConflictAtTheNextSave();
        var (writes, handedOver) = (0, false);
        SaveWinsUntilTheGameEnds(3, (path, step) => end.StartsWith("as the save's", StringComparison.Ordinal)
            ? path.StartsWith(MirrorFolder, StringComparison.Ordinal) && step == AtomicFile.Step.Create && ++writes == 2
            : (handedOver |= path.StartsWith(MirrorFolder, StringComparison.Ordinal))
                && path == SavePath + ".uncommitted" && step == AtomicFile.Step.Write);
        Assert.Equal(2, WinsIn(Shared));
        Assert.Equal(3, StoredRecord().Wins);

        NextLaunchLoadsAndShares(3);
        Assert.DoesNotContain(AllFiles(), path => path.EndsWith(".unshared", StringComparison.Ordinal));
    }

    /// <summary>
    /// As above, but the data folder fills up once the save is in the local file, so that the note cannot learn that the conflict
    /// handed the service the record the save was made from. The game then ends as the save's commit is about to land. The save in
    /// the local file is still the newest: the next launch loads it, the save after reaches the service, and no save lost.
    /// </summary>
    [Fact]
    public void ASaveWhoseNoteCouldNotNameTheCopyItsConflictHandedOverStillWinsOverIt()
    {
        LoadTwoThatNoNoteNamesAndMeetAConflictAtTheNextSave();
        var (saved, writes) = (false, 0);
        SaveWinsUntilTheGameEnds(3, (path, step) =>
        {
            saved |= path == SavePath;
            return saved && path == SavePath + ".uncommitted"
                ? throw new IOException("No space left on device")
                : path.StartsWith(MirrorFolder, StringComparison.Ordinal) && step == AtomicFile.Step.Create && ++writes == 2;
        });
        Assert.Equal(3, StoredRecord().Wins);

        Assert.Equal(3, Launch().wins);
        SaveWins(4);
        FinishWriting();
        Assert.Equal(4, WinsIn(Shared));
        Assert.DoesNotContain(AllFiles(), path => path.EndsWith(".unshared", StringComparison.Ordinal));
    }

    /// <summary>
    /// A note that outlived its commit, as when the game ended after the service took the save and before the note went, names a save
    /// that the service holds: the next launch loads it and forgets the note. When another device has saved since, its save wins.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANoteThatOutlivedItsCommitIsForgottenAndLosesToANewerSave(bool otherSavesFirst)
    {
        ShareTwoWinsWithB();
        FinishWriting();

        OnDevice("A");
        Assert.Equal(2, Launch().wins);
        FinishWriting();
        // The game ends as the note is about to go.
        SaveWinsUntilTheGameEnds(3, (path, step) =>
            step == AtomicFile.Step.Delete && path.EndsWith(".uncommitted", StringComparison.Ordinal));
        Assert.Equal(3, WinsIn(Shared));
        Assert.True(File.Exists(SavePath + ".uncommitted"));
        var wins = 3;
        if (otherSavesFirst)
        {
            OnDevice("B");
            Assert.Equal(3, Launch().wins);
            SaveWins(wins = 10);
            FinishWriting();
            OnDevice("A");
        }

        for (var launch = 1; launch <= 3; launch++)
        {
            Assert.Equal(wins, Launch().wins);
            FinishWriting();
            Assert.Equal(wins, WinsIn(Shared));
            Assert.DoesNotContain(AllFiles(), path => path.EndsWith(".uncommitted", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// A save that the service took as the game ended, before the note could learn of it, is the copy that the saves made from it
    /// afterwards, while the service could not be read, were made after: however many they are, the last of them wins over it at the
    /// next launch that reads the service, and nothing is kept as a save that lost; also where they are more than the note keeps
    /// naming, since none of them was handed to the service.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(70)]
    public void SavesMadeFromTheDevicesOwnCopyInTheServiceWinOverItHoweverManyTheyAre(int count)
    {
        Launch();
        SaveWins(2);
        FinishWriting();
        Assert.Equal(2, Launch().wins);
        // The game ends as the note is about to go.
        SaveWinsUntilTheGameEnds(3, (path, step) =>
            step == AtomicFile.Step.Delete && path.EndsWith(".uncommitted", StringComparison.Ordinal));
        Assert.Equal(3, WinsIn(Shared));

        Assert.Equal(3, Launch(arrange: () => Services.Script.StatusOf = request =>
            request == ServiceRequest.ReadSavedGame ? RequestStatus.InternalError : RequestStatus.Success).wins);
        Services.Script.StatusOf = _ => RequestStatus.Success;
        foreach (var wins in Enumerable.Range(4, count))
        {
            SaveWins(wins);
            FinishWriting();
        }

        Assert.Equal(3, WinsIn(Shared));
        NextLaunchLoadsAndShares(3 + count);
        Assert.DoesNotContain(AllFiles(), path => path.EndsWith(".unshared", StringComparison.Ordinal));
    }

    /// <summary>
    /// A save of this device's that the service took without the device learning of it stays one that the later saves were made
    /// after, however many follow it: its commit's answer was lost, and the launch went on saving while the service took nothing
    /// more; or a launch that could not read the service saved twice, then met a conflict that handed over the record it loaded,
    /// and the game ended after the third save's commit landed, before the note went, and the next launch, which could not read the
    /// service either, saved twice more. The last save wins the next launch that reads the service, and none is kept as one that lost.
    /// </summary>
    [Theory]
    [InlineData("its commit's answer was lost")]
    [InlineData("the game ended after its commit, behind a conflict")]
    public void ASaveThatTheServiceTookUnnoticedStaysOneTheLaterSavesWereMadeAfter(string how)
    {
        Launch();
        SaveWins(2);
        FinishWriting();
        int wins;
        if (how.StartsWith("its commit's", StringComparison.Ordinal))
        {
            Assert.Equal(2, Launch().wins);
            Services.Script.LosesAnswerTo = request => request == ServiceRequest.CommitSavedGame;
            SaveWins(wins = 3);
            FinishWriting();
            Services.Script.LosesAnswerTo = _ => false;
        }
        else
        {
            Assert.Equal(2, Launch(arrange: FailReads).wins);
            Services.Script.StatusOf = _ => RequestStatus.Success;
            foreach (var save in new[] { 3, 4 })
            {
                SaveWins(save);
                FinishWriting();
            }

            ConflictOnOpening(ProgressionController.ProgressionFileName, true);
            SaveWinsUntilTheGameEnds(wins = 5, (path, step) =>
                step == AtomicFile.Step.Delete && path.EndsWith(".uncommitted", StringComparison.Ordinal));
            Assert.Equal(5, Launch(arrange: FailReads).wins);
        }

        Assert.Equal(wins, WinsIn(Shared));
        Services.Script.StatusOf = request => request == ServiceRequest.CommitSavedGame ? null : RequestStatus.Success;
        var taken = wins;
        foreach (var save in new[] { wins + 1, wins + 2 })
        {
            SaveWins(wins = save);
            FinishWriting();
        }

        Services.Script.StatusOf = _ => RequestStatus.Success;
        Assert.Equal(taken, WinsIn(Shared));
        NextLaunchLoadsAndShares(wins);
        Assert.DoesNotContain(AllFiles(), path => path.EndsWith(".unshared", StringComparison.Ordinal));

        static void FailReads() => Services.Script.StatusOf = request =>
            request == ServiceRequest.ReadSavedGame ? RequestStatus.InternalError : RequestStatus.Success;
    }

    /// <summary>
    /// A save that the service took without the device learning of it (its commit's answer was lost, marked "!"; the service takes
    /// no other) stays one that the later saves were made after, also where the game saves bytes it saved before: the same again,
    /// with nothing changed, or those of an earlier save. The last save wins the next launch, and none is kept as one that lost; also
    /// where the service took it while the local file could not (marked "#"), and the file holds an older save than those bytes,
    /// and where a launch follows that loads the last save while the local file cannot take it, and hands it over (marked "~"); and
    /// where the game saves again after that, in the same launch, a save that the service refuses: that save, made from the
    /// service's copy, is the newest, whether its bytes are new or those of the older save that the file holds.
    /// </summary>
    [Theory]
    [InlineData("3! 4 5")]
    [InlineData("3! 4 4 5")]
    [InlineData("3! 4 5 5")]
    [InlineData("3! 3 4 5")]
    [InlineData("3 4! 3 5")]
    [InlineData("3 4! 4 5")]
    [InlineData("3 4! 5 4 6")]
    [InlineData("3 4 3!#")]
    [InlineData("3 4 5!#")]
    [InlineData("3 4 5!# ~")]
    [InlineData("3 4 3!# ~")]
    [InlineData("3! 4 4 5 ~")]
    [InlineData("3 4 5!# 6")]
    [InlineData("3 4 5!# 4")]
    public void ASaveTheServiceTookUnnoticedStaysOneTheLaterSavesWereMadeAfterThoughBytesRepeat(string saves)
    {
        Launch();
        SaveWins(2);
        FinishWriting();
        Assert.Equal(2, Launch().wins);
        var (wins, taken) = (2, 2);
        foreach (var save in saves.Split(' '))
        {
            if (save == "~")
            {
                (Services.Script.LosesAnswerTo, Services.Script.StatusOf) = (_ => false, _ => RequestStatus.Success);
                Assert.Equal(wins, Launch(arrange: () => AtomicFile.BeforeStep = (path, step) =>
                    _ = path == SavePath && step != AtomicFile.Step.Delete ? throw new IOException("Disk full") : "").wins);
                FinishWriting();
                AtomicFile.BeforeStep = null;
                taken = wins;
                continue;
            }

            var unnoticed = save.Contains('!', StringComparison.Ordinal);
            Services.Script.LosesAnswerTo = request => unnoticed && request == ServiceRequest.CommitSavedGame;
            Services.Script.StatusOf = request => unnoticed || request != ServiceRequest.CommitSavedGame ? RequestStatus.Success : null;
            AtomicFile.BeforeStep = !save.EndsWith('#') ? null : (path, step) =>
                _ = path == SavePath && step != AtomicFile.Step.Delete ? throw new IOException("Disk full") : "";
            SaveWins(wins = int.Parse(save.TrimEnd('!', '#'), CultureInfo.InvariantCulture));
            FinishWriting();
            AtomicFile.BeforeStep = null;
            taken = unnoticed ? wins : taken;
        }

        (Services.Script.LosesAnswerTo, Services.Script.StatusOf) = (_ => false, _ => RequestStatus.Success);
        Assert.Equal(taken, WinsIn(Shared));
        NextLaunchLoadsAndShares(wins);
        Assert.DoesNotContain(AllFiles(), path => path.EndsWith(".unshared", StringComparison.Ordinal));
    }

    /// <summary>
    /// Where the service takes no save, because the drive that holds its folder is full or its copy cannot be read, the device's
    /// saves stay in its own file, and each launch loads the last of them, thirty saves a launch. The note names what a later launch needs to judge them,
    /// the copy that they were made against and the saves made from it, up to a bound, and not one line more for each save ever
    /// made; once the service takes the last, the other device loads it.
    /// </summary>
    [Theory]
    [InlineData("its folder's drive is full")]
    [InlineData("its copy cannot be read")]
    public void TheNoteStaysSmallWhileTheServiceTakesNoSave(string why)
    {
        Launch();
        SaveWins(2);
        FinishWriting();
        var (wins, lines) = (2, new List<int>());
        for (var launch = 1; launch <= 3; launch++)
        {
            Assert.Equal(wins, Launch(arrange: () =>
            {
                if (why.EndsWith("full", StringComparison.Ordinal))
                {
                    AtomicFile.BeforeStep = (path, step) =>
                        _ = path.StartsWith(MirrorFolder, StringComparison.Ordinal) ? throw new IOException("No space left on device") : "";
                }
                else
                {
                    Services.Script.StatusOf = request =>
                        request == ServiceRequest.ReadSavedGame ? RequestStatus.InternalError : RequestStatus.Success;
                }
            }).wins);
            for (var save = 0; save < 30; save++)
            {
                SaveWins(++wins);
                FinishWriting();
            }

            lines.Add(File.ReadAllLines(SavePath + ".uncommitted").Length);
        }

        (AtomicFile.BeforeStep, Services.Script.StatusOf) = (null, _ => RequestStatus.Success);
        Assert.Equal(2, WinsIn(Shared));
        NextLaunchLoadsAndShares(wins);
        OnDevice("B");
        Assert.Equal(wins, Launch().wins);
        // A shared line, at most 64 saves before the file's, the file's and the new one's. Saves that the service could not be
        // offered, as when its copy cannot be read, are in no service: of those, the note names the file's and the new one's, and
        // the last two of each launch before.
        Assert.All(lines, count => Assert.InRange(count, 2, 67));
        Assert.Equal(why.EndsWith("full", StringComparison.Ordinal) ? 67 : 7, lines[^1]);
    }

    /// <summary>
    /// A save whose open meets another device's newer copy hands the service the copy that this launch loaded, and the service takes
    /// it, but the answer is lost. The next save, which the service refuses, is made from that copy, which the service now holds: it
    /// wins the next launch, and the other device's copy, met in the conflict, stays kept for good; also where saves that the service
    /// refused came first, the last of them with the bytes that the launch loaded, or saves that it could not be offered, as the
    /// launch could not read its copy.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("3", false)]
    [InlineData("3 2", false)]
    [InlineData("3 2", true)]
    public void ASaveWinsOverTheCopyThatItsConflictHandedOverThoughTheAnswerWasLost(string refusedFirst, bool unread)
    {
        Launch();
        SaveWins(2);
        FinishWriting();
        var shared = Path.Join(App.DataFolder, Shared);
        var two = File.ReadAllBytes(shared);
        OnDevice("B");
        Assert.Equal(2, Launch().wins);
        SaveWins(10);
        FinishWriting();
        var ten = File.ReadAllBytes(shared);

        // A loads 2 before B's save lands, and B's lands while A plays.
        File.WriteAllBytes(shared, two);
        OnDevice("A");
        Assert.Equal(2, Launch(arrange: () => Services.Script.StatusOf = request =>
            unread && request == ServiceRequest.ReadSavedGame ? RequestStatus.InternalError : RequestStatus.Success).wins);
        RefuseCommits();
        foreach (var save in refusedFirst.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            SaveWins(int.Parse(save, CultureInfo.InvariantCulture));
            FinishWriting();
        }

        Services.Script.StatusOf = _ => RequestStatus.Success;
        File.WriteAllBytes(shared, ten);
        ConflictOnOpening(ProgressionController.ProgressionFileName, true);
        Services.Script.LosesAnswerTo = request => request == ServiceRequest.OpenSavedGame;
        SaveWins(4);
        FinishWriting();
        Services.Script.LosesAnswerTo = _ => false;
        Assert.Equal(2, WinsIn(Shared));
        RefuseCommits();
        SaveWins(5);
        FinishWriting();
        Services.Script.StatusOf = _ => RequestStatus.Success;

        NextLaunchLoadsAndShares(5);
        Assert.Equal(10, WinsIn("progression.sav.unshared"));
    }

    /// <summary>
    /// On a full data folder, a local save newer than the service's copy that it was made from reaches the service at the next launch,
    /// and so does the save after it, though the service's older copy cannot be kept as the backup: the save holds all of it. The
    /// other device then loads the last.
    /// </summary>
    [Fact]
    public void ASaveReachesTheServiceWhenTheDataFolderIsFull()
    {
        SaveThreeThatTheServiceRefusesOverTwo();
        Assert.Equal(2, WinsIn(Shared));

        Assert.Equal(3, Launch(arrange: () => AtomicFile.BeforeStep = (path, step) =>
            _ = step != AtomicFile.Step.Delete && !path.Contains("saved-games", StringComparison.Ordinal) ? throw new IOException("Disk full") : "").wins);
        FinishWriting();
        Assert.Equal(3, WinsIn(Shared));
        SaveWins(4);
        FinishWriting();
        AtomicFile.BeforeStep = null;
        Assert.Equal(4, WinsIn(Shared));
        Assert.Equal(3, StoredRecord().Wins);

        OnDevice("B");
        Assert.Equal(4, Launch().wins);
        OnDevice("A");
        Assert.Equal(4, Launch().wins);
        FinishWriting();
        Assert.Equal(4, StoredRecord().Wins);
    }

    /// <summary>
    /// A launch that could not see what the service holds, because the listing, the open or the read failed or went unanswered, loads
    /// its local file, and a save made then does not go over the service's copy, which may be a save that no file of this device
    /// holds: the local file keeps the save, and the next launch that reads the service decides between them.
    /// </summary>
    [Theory]
    [InlineData(ServiceRequest.FetchSavedGames, RequestStatus.InternalError)]
    [InlineData(ServiceRequest.OpenSavedGame, RequestStatus.InternalError)]
    [InlineData(ServiceRequest.ReadSavedGame, RequestStatus.InternalError)]
    [InlineData(ServiceRequest.ReadSavedGame, null)]
    public void ASaveMadeWithoutSeeingTheServiceDoesNotGoOverItsCopy(ServiceRequest failing, RequestStatus? status)
    {
        ShareTwoWinsWithB();
        SaveWins(10);
        FinishWriting();

        OnDevice("A");
        Assert.Equal(2, Launch(arrange: () => Services.Script.StatusOf = request => request == failing ? status : RequestStatus.Success).wins);
        Services.Script.StatusOf = _ => RequestStatus.Success;
        SaveWins(3);
        FinishWriting();
        Assert.Equal(10, WinsIn(Shared));
        Assert.Equal(3, StoredRecord().Wins);

        NextLaunchLoadsAndShares(10);
        Assert.Equal(3, WinsIn("progression.sav.unshared"));
    }

    /// <summary>
    /// A save made signed out is made from the local file, which holds the copy last shared with the service, or from a save that a
    /// note already names: while the service still holds that copy, the save wins the next launch signed in and reaches the service.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveMadeSignedOutWinsWhileTheServiceHoldsTheCopyLastShared(bool noteStands)
    {
        Launch();
        SaveWins(2);
        FinishWriting();
        if (noteStands)
        {
            RefuseCommits();
            SaveWins(3);
            FinishWriting();
            Assert.True(File.Exists(SavePath + ".uncommitted"));
        }

        Assert.Equal(noteStands ? 3 : 2, Launch(signIn: false).wins);
        SaveWins(5);
        FinishWriting();
        Assert.Equal(2, WinsIn(Shared));

        NextLaunchLoadsAndShares(5);
        Assert.DoesNotContain(AllFiles(), path => path.EndsWith(".uncommitted", StringComparison.Ordinal) || path.Contains("unshared", StringComparison.Ordinal));
    }

    /// <summary>
    /// A save that the service takes where neither the note nor the local file could be written is the newest, even where an older
    /// save that the note names held the same: the local file's later save is not taken for one made from it, and does not win.
    /// </summary>
    [Fact]
    public void ASaveThatOnlyTheServiceTookLoadsOverTheLocalFilesOlderOne()
    {
        SaveThreeThatTheServiceRefusesOverTwo();
        SaveWins(4);
        FinishWriting();
        Services.Script.StatusOf = _ => RequestStatus.Success;

        // The player goes back to 3: until the service has it, no write in the data folder goes through.
        var landed = false;
        AtomicFile.BeforeStep = (path, _) =>
        {
            landed |= path.StartsWith(Services.StandInFolder, StringComparison.Ordinal);
            if (!landed && Path.GetDirectoryName(path) == App.DataFolder)
            {
                throw new IOException("Disk full");
            }
        };
        try
        {
            SaveWins(3);
            FinishWriting();
        }
        finally
        {
            AtomicFile.BeforeStep = null;
        }

        Assert.Equal(3, WinsIn(Shared));
        Assert.Equal(4, StoredRecord().Wins);
        Assert.Equal(3, Launch().wins);
    }

    /// <summary>
    /// Each save that loses to another device's newer one is kept for good under a name of its own: a later one that loses takes the
    /// next numbered name, and the copy kept before stays as it was.
    /// </summary>
    [Fact]
    public void EachSaveThatLosesIsKeptUnderANameOfItsOwn()
    {
        ShareTwoWinsWithB();
        FinishWriting();
        foreach (var (loaded, mine, theirs) in new[] { (2, 3, 10), (10, 11, 20) })
        {
            OnDevice("A");
            Assert.Equal(loaded, Launch().wins);
            RefuseCommits();
            SaveWins(mine);
            FinishWriting();
            OnDevice("B");
            Assert.Equal(loaded, Launch().wins);
            SaveWins(theirs);
            FinishWriting();
        }

        OnDevice("A");
        Assert.Equal(20, Launch().wins);
        FinishWriting();
        Assert.Equal(3, WinsIn("progression.sav.unshared"));
        Assert.Equal(11, WinsIn("progression.sav.1.unshared"));
    }

    /// <summary>
    /// A save that loses to another device's newer one, where its copy kept for good cannot be made in that launch, is still owed
    /// that copy: a later launch makes it, and no later backup goes over the last file that holds it; also where the game saves
    /// again in that launch.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveThatLostIsKeptForGoodThoughItsCopyCouldNotBeMadeAtOnce(bool savesMeanwhile)
    {
        LoseThreeToTenWhileNoCopyForGoodCanBeMade();
        var wins = 10;
        if (savesMeanwhile)
        {
            SaveWins(wins = 11);
        }

        FinishWriting();
        AtomicFile.BeforeStep = null;
        Assert.Equal(wins, Launch().wins);
        FinishWriting();
        OnDevice("B");
        Assert.Equal(wins, Launch().wins);
        SaveWins(20);
        FinishWriting();
        OnDevice("A");
        Assert.Equal(20, Launch().wins);
        FinishWriting();

        Assert.Equal(3, WinsIn("progression.sav.unshared"));
    }

    /// <summary>
    /// As above, where the save made meanwhile reaches neither the local file, which still holds the save that lost, nor the service,
    /// which refuses it: the note still names the save that lost as made against the copy before the other device's, so the next
    /// launch loads the other device's newer save again, and keeps the one that lost for good; also where the save's open met a
    /// conflict, which handed the service back that newer save.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveThatLostStillLosesWhenTheSaveMadeWhileItsCopyWaitedIsRefused(bool conflict)
    {
        LoseThreeToTenWhileNoCopyForGoodCanBeMade();
        ConflictOnOpening(ProgressionController.ProgressionFileName, conflict);
        RefuseCommits();
        SaveWins(11);
        FinishWriting();
        (AtomicFile.BeforeStep, Services.Script.StatusOf) = (null, _ => RequestStatus.Success);
        Assert.Equal(10, WinsIn(Shared));

        NextLaunchLoadsAndShares(10);
        Assert.Equal(3, WinsIn("progression.sav.unshared"));
    }

    /// <summary>
    /// As above, where the room for the copy kept for good comes back while the game saves: the copy is made and the save made
    /// meanwhile, from the other device's newer one, goes into the local file. The service refuses it, so it is the newest save and
    /// wins the next launch, as any save that only the local file took.
    /// </summary>
    [Fact]
    public void ASaveThatTheLocalFileTookOnceTheCopyOfTheSaveThatLostWasMadeWinsTheNextLaunch()
    {
        LoseThreeToTenWhileNoCopyForGoodCanBeMade();
        FailCopiesForGood(times: 1);
        RefuseCommits();
        SaveWins(11);
        FinishWriting();
        (AtomicFile.BeforeStep, Services.Script.StatusOf) = (null, _ => RequestStatus.Success);
        Assert.Equal(3, WinsIn("progression.sav.unshared"));
        Assert.Equal(11, StoredRecord().Wins);
        Assert.Equal(10, WinsIn(Shared));

        NextLaunchLoadsAndShares(11);
    }

    /// <summary>
    /// A commit that lands where the local file cannot take it leaves the service holding a save that the local file does not. A save
    /// made signed out from the local file's older record then wins while the service still holds that copy, and the copy, which is
    /// no ancestor of the save, is kept for good before the save goes over it.
    /// </summary>
    [Fact]
    public void ASaveMadeFromAnOlderRecordThanTheCopySeenKeepsThatCopyForGood()
    {
        Launch();
        SaveWins(2);
        FinishWriting();
        AtomicFile.BeforeStep = (path, step) =>
            _ = path == SavePath && step != AtomicFile.Step.Delete ? throw new IOException("Disk full") : "";
        SaveWins(3);
        FinishWriting();
        AtomicFile.BeforeStep = null;
        Assert.Equal(3, WinsIn(Shared));
        Assert.Equal(2, StoredRecord().Wins);

        Assert.Equal(2, Launch(signIn: false).wins);
        SaveWins(5);
        FinishWriting();

        using (var log = new LogLines())
        {
            Assert.Equal(5, Launch().wins);
            FinishWriting();
            Assert.Contains(Lost, log.Texts);
        }

        Assert.Equal(5, WinsIn(Shared));
        Assert.Equal(3, WinsIn("progression.sav.unshared"));
    }

    /// <summary>
    /// As above, where the commit's answer was lost as well, so that the note still names the saves before it and the service's copy
    /// after the local file's save: that copy is a save of this device's, but the local file never took it, and the save made signed
    /// out from the file's older record was not made after it. Neither holds all that the other does: the service's copy wins, as
    /// the default rules have it, and the save is kept for good.
    /// </summary>
    [Fact]
    public void ASaveMadeFromAnOlderRecordThanTheDevicesOwnUnnoticedCopyKeepsThatCopyForGood()
    {
        Launch();
        SaveWins(2);
        FinishWriting();
        Assert.Equal(2, Launch().wins);
        RefuseCommits();
        SaveWins(3);
        FinishWriting();
        SaveWins(4);
        FinishWriting();
        (Services.Script.StatusOf, Services.Script.LosesAnswerTo) = (_ => RequestStatus.Success, request => request == ServiceRequest.CommitSavedGame);
        AtomicFile.BeforeStep = (path, step) =>
            _ = path == SavePath && step != AtomicFile.Step.Delete ? throw new IOException("Disk full") : "";
        SaveWins(5);
        FinishWriting();
        (AtomicFile.BeforeStep, Services.Script.LosesAnswerTo) = (null, _ => false);
        Assert.Equal(5, WinsIn(Shared));
        Assert.Equal(4, StoredRecord().Wins);

        Assert.Equal(4, Launch(signIn: false).wins);
        SaveWins(7);
        FinishWriting();

        NextLaunchLoadsAndShares(5);
        Assert.Equal(7, WinsIn("progression.sav.unshared"));
    }

    /// <summary>
    /// A launch loads 2 wins that it saved signed out, which no note names and the service does not hold, and its next save's open
    /// will meet a conflict.
    /// </summary>
    private void LoadTwoThatNoNoteNamesAndMeetAConflictAtTheNextSave()
    {
        Launch(signIn: false);
        SaveWins(2);
        FinishWriting();
        File.Delete(SavePath + ".uncommitted");
        Assert.Equal(2, Launch().wins);
        ConflictOnOpening(ProgressionController.ProgressionFileName, true);
    }

    /// <summary>Device A saves 2 wins, which reach the service, and device B, launched next, loads them from there.</summary>
    private void ShareTwoWinsWithB()
    {
        Launch();
        SaveWins(2);
        FinishWriting();
        OnDevice("B");
        Assert.Equal(2, Launch().wins);
    }

    /// <summary>One device saves 2, which the service takes, and then 3, which it refuses: the note names 3, made against 2.</summary>
    private void SaveThreeThatTheServiceRefusesOverTwo()
    {
        Launch();
        SaveWins(2);
        FinishWriting();
        RefuseCommits();
        SaveWins(3);
        FinishWriting();
    }

    /// <summary>A's save reaches only its own file; B's, made after it from the copy that both saw, reaches the service.</summary>
    private void SaveThreeThatOnlyAsFileTakesThenTenOnB()
    {
        ShareTwoWinsWithB();
        FinishWriting();
        OnDevice("A");
        Assert.Equal(2, Launch().wins);
        RefuseCommits();
        SaveWins(3);
        FinishWriting();
        Assert.True(File.Exists(SavePath + ".uncommitted"));
        OnDevice("B");
        Assert.Equal(2, Launch().wins);
        SaveWins(10);
        FinishWriting();
    }

    /// <summary>A's save of 3, which only its file took, loses to B's 10 at A's next launch, while no copy kept for good can be written.</summary>
    private void LoseThreeToTenWhileNoCopyForGoodCanBeMade()
    {
        SaveThreeThatOnlyAsFileTakesThenTenOnB();
        OnDevice("A");
        Assert.Equal(10, Launch(arrange: () => FailCopiesForGood(times: int.MaxValue)).wins);
    }

    /// <summary>Fails the next writes of copies kept for good (<c>.unshared</c>), as many as are given, as a full disk would.</summary>
    private static void FailCopiesForGood(int times) => AtomicFile.BeforeStep = (path, step) =>
        _ = path.EndsWith(".unshared", StringComparison.Ordinal) && times-- > 0 ? throw new IOException("No space left on device") : "";

    /// <summary>The next launch loads these wins and hands them to the service, which holds them once it has written.</summary>
    private void NextLaunchLoadsAndShares(int wins)
    {
        Assert.Equal(wins, Launch().wins);
        FinishWriting();
        Assert.Equal(wins, WinsIn(Shared));
    }

    private static void RefuseCommits() => Services.Script.StatusOf = request =>
        request == ServiceRequest.CommitSavedGame ? RequestStatus.InternalError : RequestStatus.Success;

    /// <summary>Saves a number of wins, with the game ending before the first write step that <paramref name="ends"/> picks.</summary>
    private void SaveWinsUntilTheGameEnds(int wins, Func<string, AtomicFile.Step, bool> ends)
    {
        AtomicFile.BeforeStep = (path, step) => _ = ends(path, step) ? throw new GameEnded() : "";
        try
        {
            SaveWins(wins);
            FinishWriting();
        }
        catch (GameEnded)
        {
            // What the game wrote before its end stays, as the next launch meets it.
        }
        finally
        {
            AtomicFile.BeforeStep = null;
        }
    }

    private sealed class GameEnded : Exception;
}
