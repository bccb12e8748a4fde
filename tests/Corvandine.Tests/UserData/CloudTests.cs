using System.Net.Sockets;
using Resolution = Corvandine.Framework20.UserData.ReconciliationResolutionType;
using Result = Corvandine.Framework20.UserData.Result;

namespace Corvandine.Tests;

public sealed class CloudTests : FrameworkTest
{
    private const Result Offline = Result.Success | Result.CloudUnavailable;

    [Theory]
    [InlineData(ServiceRequest.SignIn, RequestStatus.Success, "cloud", Result.Success)]
    [InlineData(ServiceRequest.FetchSavedGames, RequestStatus.InternalError, "local", Result.Success)]
    [InlineData(ServiceRequest.FetchSavedGames, null, "local", Offline)]
    [InlineData(ServiceRequest.OpenSavedGame, RequestStatus.BadInputError, "local", Offline)]
    [InlineData(ServiceRequest.OpenSavedGame, null, "local", Offline)]
    [InlineData(ServiceRequest.ReadSavedGame, RequestStatus.InternalError, "local", Result.Success)]
    [InlineData(ServiceRequest.ReadSavedGame, RequestStatus.TimeoutError, "local", Offline)]
    public void TheFirstReadPrefersTheCloudAndFallsBackOnTheDisk(ServiceRequest request, RequestStatus? status, string value, Result result)
    {
        var file = MountDiverged();
        var local = File.ReadAllBytes(LocalPath);
        Script(request, status);

        Assert.Equal(result, Read(file));
        Assert.Equal(value, file.Get("value", ""));
        Assert.Equal(local, File.ReadAllBytes(value == "cloud" ? LocalPath + ".bak" : LocalPath));
    }

    [Fact]
    public void TheMirrorRestoresADeletedFileUnlessItWasDeletedToo()
    {
        Save(Mount(Mirrored), "kept");
        File.Delete(LocalPath);
        Assert.Equal("kept", ValueAfterRestart(Mirrored));

        Assert.Equal(Result.Success, Delete(Mount(Mirrored)));
        Assert.Equal("nothing", ValueAfterRestart(Mirrored));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CloudBytesThatDoNotDecodeNeverReplaceAGoodFile(bool conflict)
    {
        var file = MountDiverged();
        var cloud = file.Encrypt([1, 2, 3])!;
        File.WriteAllBytes(CloudPath, cloud);
        Services.Script.ConflictOnNextOpen = conflict;

        Assert.False(Read(file).IsFailure());
        Assert.Equal("local", file.Get("value", ""));
        Assert.Equal(cloud, File.ReadAllBytes(LocalPath + ".corrupt"));
        Assert.Equal("local", ValueAfterRestart(Local));
    }

    [Fact]
    public void AWriteWhoseOpenIsSilentStillReachesTheDisk()
    {
        Script(ServiceRequest.OpenSavedGame, null);

        Assert.Equal(Offline | Result.Failure, Save(Mount(Mirrored), "kept"));
        Assert.Equal("kept", ValueAfterRestart(Mirrored));
    }

    [Theory]
    [InlineData(false, Resolution.Local, "local", Result.Success)]
    [InlineData(true, Resolution.Local, "local", Result.Success)]
    [InlineData(true, Resolution.Remote, "cloud", Result.Success)]
    [InlineData(false, Resolution.None, "", Result.Failure | Result.ReconcileFailed)]
    [InlineData(true, Resolution.None, "", Result.Failure | Result.ReconcileFailed)]
    public void AListenerMayTakeAsLongAsItLikes(bool conflict, Resolution answer, string value, Result expected)
    {
        var file = MountDiverged();
        Services.Script.ConflictOnNextOpen = conflict;
        UserData.ReconciliationEventArgs? asked = null;
        Result? result = null;
        file.OnRequestReconciliation += args => asked = args;
        file.OnReadCompleted += (_, outcome) => result = outcome;

        file.Read();
        RunFor(60);
        Assert.Null(result);
        Assert.Equal(("local", "cloud"), (asked?.localFile?.Get("value", ""), asked?.remoteFile?.Get("value", "")));
        file.Reconcile(answer);
        RunUntil(() => UserData.IsIdle);

        Assert.Equal((expected, value), (result, file.Get("value", "")));
    }

    [Fact]
    public void ACloudVersionThatLosesIsSetAsideWhenItHoldsWhatTheGameDoesNotKnow()
    {
        var cloudFile = Mount(Mirrored);
        cloudFile.Set("value", "cloud", UserData.WriteMode.Deferred);
        Save(cloudFile, "cloud");
        cloudFile.Set("valuE", "damaged", UserData.WriteMode.Immediate);
        RunUntil(() => UserData.IsIdle);
        var cloud = File.ReadAllBytes(CloudPath);
        Restart();
        Save(Mount(Local), "local");
        Restart();
        var file = Mount(Mirrored with { KnownKeys = new HashSet<string> { "value" } });
        file.OnRequestReconciliation += _ => file.Reconcile(Resolution.Local);

        Assert.False(Read(file).IsFailure());

        Assert.Equal("local", file.Get("value", ""));
        Assert.Equal(cloud, File.ReadAllBytes(LocalPath + ".corrupt"));
    }

    /// <summary>
    /// A conflict decided for the local copy, when the service's copy holds what the game does not know and cannot be kept aside, leaves
    /// the service's copy as it is and still reads the local one, until a launch can keep it.
    /// </summary>
    [Fact]
    public void AConflictLeavesACloudVersionThatCannotBeKeptAndReadsTheLocalOne()
    {
        var cloudFile = Mount(Mirrored);
        cloudFile.Set("value", "cloud", UserData.WriteMode.Deferred);
        cloudFile.Set("valuE", "damaged", UserData.WriteMode.Immediate);
        RunUntil(() => UserData.IsIdle);
        var cloud = File.ReadAllBytes(CloudPath);
        Restart();
        Save(Mount(Local), "local");
        for (var launch = 1; launch <= 5; launch++)
        {
            var failing = launch <= 2;
            AtomicFile.BeforeStep = (path, step) =>
                _ = failing && path.EndsWith(".corrupt", StringComparison.Ordinal) ? throw new IOException("Disk full") : "";
            Restart();
            Services.Script.ConflictOnNextOpen = true;
            var file = Mount(Mirrored with { KnownKeys = new HashSet<string> { "value" } });
            file.OnRequestReconciliation += _ => file.Reconcile(Resolution.Local);

            Assert.False(Read(file).IsFailure());
            Assert.Equal("local", file.Get("value", ""));
            Assert.Equal(failing, File.ReadAllBytes(CloudPath).SequenceEqual(cloud));
            Assert.Equal(!failing, File.Exists(LocalPath + ".corrupt") && File.ReadAllBytes(LocalPath + ".corrupt").SequenceEqual(cloud));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyShuttingDownEndsTheWaitForAListener(bool conflict)
    {
        var file = MountDiverged();
        Services.Script.ConflictOnNextOpen = conflict;
        Result? result = null;
        file.OnRequestReconciliation += _ => { };
        file.OnReadCompleted += (_, outcome) => result = outcome;

        file.Read();
        RunFor(60);
        Assert.Null(result);
        UserData.Shutdown();
        RunUntil(() => UserData.IsIdle);

        Assert.True(result?.IsFailure());
        Assert.Equal("local", ValueAfterRestart(Local));
    }

    [Fact]
    public void AReadCopiesTheCloudToADiskThatLostItsFileBeforeAnythingIsDecided()
    {
        var file = Mount(Mirrored);
        Save(file, "kept");
        File.Delete(LocalPath);
        file.OnRequestReconciliation += _ => { };

        file.Read();
        RunFor(60);
        UserData.Shutdown();
        RunUntil(() => UserData.IsIdle);

        Assert.Equal("kept", ValueAfterRestart(Local));
    }

    [Fact]
    public void AWriteWinsItsConflict()
    {
        var file = MountDiverged();
        Services.Script.ConflictOnNextOpen = true;

        Assert.Equal(Result.Success, Save(file, "new"));
        Assert.Equal(File.ReadAllBytes(LocalPath), File.ReadAllBytes(CloudPath));
    }

    /// <summary>While the files are only read, a conflict met on opening is decided as before but left with the service.</summary>
    [Theory]
    [MemberData(nameof(Choices.EveryPair), MemberType = typeof(Choices))]
    public void AConflictCheckDecidesWithoutTouchingTheDisk(bool conflict, bool readOnly)
    {
        var file = MountDiverged();
        var (local, cloud) = (File.ReadAllBytes(LocalPath), File.ReadAllBytes(CloudPath));
        (Services.Script.ConflictOnNextOpen, UserData.ReadOnly) = (conflict, readOnly);
        (Resolution, Result)? outcome = null;
        file.OnCheckConflictCompleted += (_, resolution, result) => outcome = (resolution, result);

        file.CheckConflict();
        RunUntil(() => UserData.IsIdle);

        Assert.Equal((Resolution.Remote, Result.Success), outcome);
        Assert.Equal(local, File.ReadAllBytes(LocalPath));
        Assert.Equal(cloud, File.ReadAllBytes(CloudPath));
        UserData.ReadOnly = false;
        Assert.Equal("local", ValueAfterRestart(Local));
    }

    /// <summary>
    /// A read that fell back on a local file it could not open leaves the game without it: a conflict check that reads the file
    /// afterwards, against the service's copy or alone, gives the game nothing, so the next save still keeps what the file holds
    /// before going over it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFileThatARecordCouldNotBeReadFromIsKeptThoughACheckReadsItSince(bool listed)
    {
        var file = MountDiverged();
        var local = File.ReadAllBytes(LocalPath);
        Script(ServiceRequest.FetchSavedGames, RequestStatus.InternalError);
        using (File.Open(LocalPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.True(Read(file).IsFailure());
        }

        Script(ServiceRequest.FetchSavedGames, listed ? RequestStatus.Success : RequestStatus.InternalError);
        file.CheckConflict();
        RunUntil(() => UserData.IsIdle);
        Save(file, "new");

        Assert.Equal(local, File.ReadAllBytes(LocalPath + ".corrupt"));
    }

    /// <summary>
    /// A road that sees another device's save in the service but gives the game nothing of it leaves the next save made from what the
    /// game loaded, so the other device's save is kept for good before anything goes over it: a conflict check, by the default rules
    /// and with a conflict on opening that they decide for the game's record, a read that a listener refuses, a save whose conflict the
    /// default rules decide for it, and a save or a delete whose conflict a listener decides for the service's version.
    /// </summary>
    [Theory]
    [InlineData("check", false, null)]
    [InlineData("check", true, null)]
    [InlineData("read", false, Resolution.None)]
    [InlineData("save", true, null)]
    [InlineData("save", true, Resolution.Remote)]
    [InlineData("delete", true, Resolution.Remote)]
    public void AnotherDevicesSaveThatARoadSeesIsKeptWhenTheNextSaveGoesOverIt(string road, bool conflict, Resolution? answer)
    {
        var file = Mount(Mirrored);
        Save(file, "theirs");
        var theirs = File.ReadAllBytes(CloudPath);
        Save(file, "mine");
        Restart();
        file = Mount(Mirrored);
        Read(file);
        File.WriteAllBytes(CloudPath, theirs);

        UserData.RequestReconciliation listener = _ => file.Reconcile(answer ?? Resolution.None);
        if (answer is not null)
        {
            file.OnRequestReconciliation += listener;
        }

        Services.Script.ConflictOnNextOpen = conflict;
        var outcome = road switch
        {
            "check" => Check(file),
            "read" => Read(file),
            "delete" => Delete(file),
            _ => Save(file, "skipped"),
        };
        file.OnRequestReconciliation -= listener;
        Assert.Equal(Result.Success, Save(file, "new"));

        Assert.Equal(road == "read", outcome.IsFailure());
        Assert.Equal("theirs", new UserData.BackupFile(file, File.ReadAllBytes(LocalPath + ".unshared")).Get("value", ""));
        Assert.Equal(File.ReadAllBytes(LocalPath), File.ReadAllBytes(CloudPath));
    }

    /// <summary>
    /// A read made once the file has been in step with the service lets the version in memory win; where that is the very copy that
    /// the service holds, the read asks the service for no commit and keeps no copy of it aside.
    /// </summary>
    [Fact]
    public void AReadThatFindsTheServiceHoldingTheRecordInHandCommitsNothing()
    {
        var file = Mount(Mirrored);
        Save(file, "mine");
        var asked = new List<ServiceRequest>();
        Services.Script.StatusOf = request =>
        {
            asked.Add(request);
            return RequestStatus.Success;
        };
        using var log = new LogLines(line => line.Contains("resolved local (load online)", StringComparison.Ordinal));

        Assert.Equal(Result.Success, Read(file));

        Assert.Single(log.Texts);
        Assert.Equal("mine", file.Get("value", ""));
        Assert.DoesNotContain(ServiceRequest.CommitSavedGame, asked);
        Assert.DoesNotContain(
            Directory.GetFiles(App.DataFolder), path => Path.GetFileName(path).StartsWith(Name + ".", StringComparison.Ordinal));
    }

    /// <summary>
    /// A conflict check whose conflict goes the game's way hands the service the record in hand, changed since it loaded: the next
    /// save is made from that, and goes over it with nothing kept for good.
    /// </summary>
    [Fact]
    public void ACheckThatHandsTheServiceTheGamesRecordLeavesTheNextSaveMadeFromIt()
    {
        Save(Mount(Mirrored), "mine");
        Restart();
        var file = Mount(Mirrored);
        Read(file);
        file.Set("value", "changed", UserData.WriteMode.Deferred);
        Services.Script.ConflictOnNextOpen = true;

        Check(file);
        Assert.Equal("changed", new UserData.BackupFile(file, File.ReadAllBytes(CloudPath)).Get("value", ""));
        Assert.Equal(Result.Success, Save(file, "later"));

        Assert.False(File.Exists(LocalPath + ".unshared"));
        Assert.Equal(File.ReadAllBytes(LocalPath), File.ReadAllBytes(CloudPath));
    }

    /// <summary>
    /// A conflict check before anything is read weighs the local file and the note, with no record in hand: a conflict that goes to
    /// the local save that the service never took hands the service that save, and the copy that it was made from is kept no longer
    /// than a backup.
    /// </summary>
    [Fact]
    public void ACheckBeforeAnyReadHandsOverTheUnsharedSaveAndKeepsNothingForGoodOfWhatItWasMadeFrom()
    {
        var file = Mount(Mirrored);
        Save(file, "shared");
        var shared = File.ReadAllBytes(CloudPath);
        Script(ServiceRequest.CommitSavedGame, RequestStatus.InternalError);
        Save(file, "unshared");
        Restart();
        file = Mount(Mirrored);
        Services.Script.ConflictOnNextOpen = true;
        using var log = new LogLines(line => line.Contains("no data to store", StringComparison.Ordinal));

        Assert.Equal(Result.Success, Check(file));

        Assert.Empty(log.Texts);
        Assert.Equal("unshared", new UserData.BackupFile(file, File.ReadAllBytes(CloudPath)).Get("value", ""));
        Assert.Equal(shared, File.ReadAllBytes(LocalPath + ".bak"));
        Assert.False(File.Exists(LocalPath + ".unshared"));
    }

    /// <summary>
    /// While the files are only read, no operation changes a file, whoever asks and whatever the copies hold: a read chooses in memory,
    /// and a write or a delete fails and says so.
    /// </summary>
    [Theory]
    [InlineData("local", "local")]
    [InlineData("mirrored", "cloud")]
    [InlineData("conflict", "cloud")]
    [InlineData("damaged local", "cloud")]
    public void WhileOnlyReadingNoOperationChangesAFile(string placement, string value)
    {
        var definition = placement == "local" ? Local : Mirrored;
        MountDiverged();
        if (placement == "damaged local")
        {
            File.WriteAllBytes(LocalPath, [1, 2, 3]);
        }

        var before = Snapshot();
        for (var launch = 1; launch <= 5; launch++)
        {
            Restart();
            (UserData.ReadOnly, Services.Script.ConflictOnNextOpen) = (true, placement == "conflict");
            var file = Mount(definition);

            Assert.False(Read(file).IsFailure());
            Assert.Equal(value, file.Get("value", ""));
            Assert.True(Save(file, $"launch {launch}").IsFailure());
            Assert.True(Delete(file).IsFailure());
            Assert.Equal(before, Snapshot());
        }

        static List<(string, string)> Snapshot() => [.. Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal).Select(path => (path, Convert.ToHexString(File.ReadAllBytes(path))))];
    }

    [Fact]
    public void TheDeviceHelperKeepsWhatThisDeviceWroteLast()
    {
        foreach (var (definition, value) in new[] { (Mirrored, "cloud"), (Local, "local") })
        {
            var written = Mount(definition);
            written.Set("value", value, UserData.WriteMode.Deferred);
            UserDataiCloudHelper.WriteWithiCloudInfo(written);
            RunUntil(() => UserData.IsIdle);
            Restart();
        }

        var file = Mount(Mirrored);
        UserDataiCloudHelper.StartMonitoring(file);
        Read(file);

        Assert.Equal("local", file.Get("value", ""));
    }

    [Fact]
    public void SavedGamesUnderAUsersNameAreFoundAgain()
    {
        Restart(foldersByUser: true);
        Save(Mount(Mirrored), "kept");
        Directory.Delete(Path.Join(App.DataFolder, UserData.GetUserDirectoryName(Player)), recursive: true);
        Restart(foldersByUser: true);

        Assert.Equal((Result.Success, Name), Search("t?st.*"));
        Assert.Equal(Result.Success, Exists(Name));
        var file = Mount(Mirrored);
        Read(file);
        Assert.Equal("kept", file.Get("value", ""));
    }

    [Fact]
    public void AQueryForOneNameLooksThroughTheListedGamesUntilItsOwn()
    {
        Save(Mount(Mirrored), "kept");
        using var log = new LogLines();
        UserData.VerbosityLevel = VerbosityLevel.Hyper;

        Assert.Equal((Result.Success, Name), Search(Name));
        Assert.Equal(Result.Success, Exists(Name));
        Assert.Equal(Result.Success | Result.FileNotFound, Exists("other.sav"));
        Assert.Equal(
            [
                $"UserData.UserDataSearch.GooglePlayGames_OnFetchComplete: Checking found filename [{Name}] against [{Name}]",
                $"UserData.UserDataExists.GooglePlayGames_OnFetchComplete: Checking found filename [{Name}] against [{Name}]",
                $"UserData.UserDataExists.GooglePlayGames_OnFetchComplete: Checking found filename [{Name}] against [other.sav]",
            ],
            log.Texts.Where(line => line.Contains("Checking found filename", StringComparison.Ordinal)));
    }

    [Fact]
    public void QueriesLookOnTheDiskOnlyWhenTheCloudTimesOut()
    {
        Save(Mount(Local), "kept");
        Assert.Equal(Result.Success | Result.FileNotFound, Exists(Name));
        Assert.Equal((Result.Success, null), Search("*.sav"));

        Script(ServiceRequest.FetchSavedGames, null);
        Assert.Equal(Offline, Exists(Name));
        Assert.Equal(Result.Failure | Result.FileNotFound | Result.CloudUnavailable, Exists("other.sav"));
        Assert.Equal((Offline, Name), Search("*.sav"));
    }

    /// <summary>
    /// A link to nothing or a socket, in the service's folder or beside the local file, is no saved game and no file that a query
    /// finds, whether the query asks the service or, when it times out, the disk.
    /// </summary>
    [Fact]
    public void WhatIsNoRegularFileIsNeitherASavedGameNorFound()
    {
        Save(Mount(Mirrored), "kept");
        var local = Directory.GetFiles(App.DataFolder, Name, SearchOption.AllDirectories).Single(path => path != CloudPath);
        foreach (var folder in new[] { Path.GetDirectoryName(CloudPath)!, Path.GetDirectoryName(local)! })
        {
            File.CreateSymbolicLink(Path.Join(folder, "gone.sav"), Path.Join(folder, "gone", "gone.sav"));
            var beside = Path.Join(folder, "bound");
            using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
            {
                socket.Bind(new UnixDomainSocketEndPoint(beside));
                File.Move(beside, Path.Join(folder, "socket.sav"));
            }
        }

        Assert.Equal((Result.Success, Name), SearchAll("*.sav"));
        Assert.Equal(Result.Success | Result.FileNotFound, Exists("gone.sav"));
        Assert.Equal(Result.Success | Result.FileNotFound, Exists("socket.sav"));

        Script(ServiceRequest.FetchSavedGames, null);
        Assert.Equal((Offline, Name), SearchAll("*.sav"));
        Assert.Equal(Result.Failure | Result.FileNotFound | Result.CloudUnavailable, Exists("gone.sav"));
        Assert.Equal(Result.Failure | Result.FileNotFound | Result.CloudUnavailable, Exists("socket.sav"));
    }

    /// <summary>What a search answers, with the names of all that it found, in order.</summary>
    private static (Result, string) SearchAll(string query)
    {
        (Result, string) outcome = default;
        UserData.OnSearchCompleted += (_, _, found, result) =>
            outcome = (result, string.Join(", ", (found ?? []).Select(one => one.fileDefinition?.fileName).Order(StringComparer.Ordinal)));
        UserData.Search(Player, query, Mirrored);
        RunUntil(() => UserData.IsIdle);
        return outcome;
    }

    private static UserData.OperableFile MountDiverged()
    {
        Save(Mount(Mirrored), "cloud");
        Restart();
        Save(Mount(Local), "local");
        Restart();
        return Mount(Mirrored);
    }

    private static Result Exists(string name)
    {
        var outcome = Result.None;
        UserData.OnFileExists += (_, _, result) => outcome = result;
        UserData.Exists(Player, name, Mirrored);
        RunUntil(() => UserData.IsIdle);
        return outcome;
    }

    private static (Result, string?) Search(string query)
    {
        (Result, string?) outcome = default;
        UserData.OnSearchCompleted += (_, _, found, result) => outcome = (result, found?.Single().fileDefinition.fileName);
        UserData.Search(Player, query, Mirrored);
        RunUntil(() => UserData.IsIdle);
        return outcome;
    }
}
