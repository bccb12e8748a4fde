/*
 * Exercises a user data file from mounting to restart: its encodings, merged and failed writes,
 * unreadable content and refused names. A test mounts a definition, reads or saves through the
 * inherited helpers, then checks the value after a restart or the raw bytes at LocalPath. Results
 * are flags, so a success can carry FileNotFound, and a failure can name its kind. Requests are
 * queued, so tests that start them directly use RunUntil before looking at the outcome.
 */
using static Corvandine.Framework20.UserData;
using File = System.IO.File;

namespace Corvandine.Tests;

public sealed class LocalFileTests : FrameworkTest
{
    [Fact]
    public void TheCipherMatchesTheFileFormat()
    {
        // The expected bytes are fixed because stored files depend on them: a change to the key
        // derivation or the padding would still pass a round trip but leave existing files
        // unreadable. Three bytes of input become 16 bytes of output.
        var cipher = new Encryption(Key.saltBytes, Key.p1, Key.p2);
        var stored = cipher.Encrypt("abc"u8.ToArray())!;

        Assert.Equal("88e28609a1aa4a597bef3cc1dc6bd423", Convert.ToHexStringLower(stored));
        Assert.Equal("abc"u8.ToArray(), cipher.Decrypt(stored));
    }

    [Theory]
    [MemberData(nameof(Choices.EveryPair), MemberType = typeof(Choices))]
    public void AValueSurvivesARestartInEveryEncoding(bool encrypted, bool binary)
    {
        var definition = Local with { useEncryption = encrypted, useBinarySerialization = binary };
        var file = Mount(definition);

        // A file that does not exist yet reads as a success, with FileNotFound added.
        Assert.Equal(Result.Success | Result.FileNotFound, Read(file));
        Assert.Equal(Result.Success, Save(file, "kept"));
        // The saved value is a string, so asking for a long gives back the fallback passed in, 7.
        Assert.Equal(7L, file.Get("value", 7L));
        Assert.Equal("kept", ValueAfterRestart(definition));
    }

    [Fact]
    public void XmlWithADtdIsCorrupt()
    {
        var definition = new FileDefinition(Name);
        var file = Mount(definition);
        Save(file, "kept");
        File.WriteAllText(LocalPath, "<!DOCTYPE a [<!ENTITY b \"c\">]>" + File.ReadAllText(LocalPath));

        Assert.Equal(Result.Failure | Result.CorruptData, Read(file));
    }

    [Fact]
    public void WritesMergeInTheQueueAndTheLastValueWins()
    {
        var file = Mount(Local);
        var writes = 0;
        file.OnWriteCompleted += (_, _) => writes++;

        foreach (var value in "abcde")
        {
            file.Set("value", $"{value}", WriteMode.Immediate);
        }

        RunUntil(() => IsIdle);
        // Five requests end in two completed writes, so those that wait are merged, and a restart
        // finds the last value, "e".
        Assert.Equal(2, writes);
        Assert.False(Platform.IsInCriticalSection());
        Assert.Equal("e", ValueAfterRestart(Local));
    }

    [Fact]
    public void AFailedWriteSaysSoAndStaysModified()
    {
        var file = Mount(Local);
        Save(file, "old");
        // The hook throws only at the flush step, and is set after "old" is safely saved. The
        // discard is there because a throw expression needs a conditional to stand in.
        AtomicFile.BeforeStep = (_, step) => _ = step == AtomicFile.Step.Flush ? throw new IOException("Disk full") : "";

        Assert.Equal(Result.Failure, Save(file, "new"));
        Assert.True(file.modified);
        Assert.Equal("old", ValueAfterRestart(Local));
    }

    [Fact]
    public void UnreadableFilesAreReportedAndEachIsKept()
    {
        var file = Mount(Local);
        // The first array fails at decryption; the second is properly encrypted, so it decrypts
        // and fails only when its content is decoded.
        byte[] undecryptable = [1, 2, 3], undecodable = file.Encrypt([1, 2, 3])!;

        File.WriteAllBytes(LocalPath, undecryptable);
        Assert.Equal(Result.Failure | Result.FailEncryption, Read(file));
        File.WriteAllBytes(LocalPath, undecodable);
        Assert.Equal(Result.Failure | Result.CorruptData, Read(file));
        Save(file, "fresh");

        Assert.Equal(undecryptable, File.ReadAllBytes(LocalPath + ".corrupt"));
        // The second bad file gets a number in its name, so it does not replace the first.
        Assert.Equal(undecodable, File.ReadAllBytes(LocalPath + ".1.corrupt"));
    }

    [Fact]
    public void AFileThatCouldNotBeOpenedIsNotWrittenOver()
    {
        var file = Mount(Local);
        Save(file, "old");
        var old = File.ReadAllBytes(LocalPath);
        // Opening with FileShare.None makes the read fail without saying anything about the
        // content, hence a bare Failure. The lock is released before the save that follows.
        using (File.Open(LocalPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Equal(Result.Failure, Read(file));
        }

        Save(file, "new");

        Assert.Equal(old, File.ReadAllBytes(LocalPath + ".corrupt"));
    }

    [Fact]
    public void AThrowingHandlerDoesNotBlockTheQueue()
    {
        World.ThrowsErrors = false;
        var file = Mount(Local);
        file.OnReadCompleted += (_, _) => throw new InvalidOperationException();
        file.Read();

        Assert.Equal(Result.Success, Save(file, "kept"));
    }

    [Fact]
    public void AProfileThatLeavesUnmountsItsFiles()
    {
        var (file, player) = (Mount(Local), Player);
        List<Result> mounts = [];
        // Subscribed after the first mount, so the list holds only the two later ones: one while
        // the file is mounted, one while it is being unmounted.
        OnFileMounted += (_, result) => mounts.Add(result);

        UserData.Mount(player, Name, null);
        Services.SignIn.User.authenticated = false;
        RunUntil(() => file.unmountInProgress);
        UserData.Mount(player, Name, null);
        RunUntil(() => Profiles.ActiveProfiles.Count == 0);

        Assert.Equal([Result.Success | Result.AlreadyMounted, Result.Failure | Result.MountError], mounts);
        Assert.Equal(1, Preferences.GetInt("gpg_has_canceled"));
    }

    [Theory]
    [InlineData("../test.sav")]
    [InlineData("/etc/passwd")]
    [InlineData(@"C:\test.sav")]
    [InlineData("..")]
    [InlineData("services/*")]
    public void NamesThatLeaveTheFolderAreRefused(string name)
    {
        // Three events feed one list, so a call that reports nothing, or reports twice, changes
        // its length and fails the test.
        List<Result> results = [];
        OnFileMounted += (_, result) => results.Add(result);
        OnFileExists += (_, _, result) => results.Add(result);
        OnSearchCompleted += (_, _, _, result) => results.Add(result);

        UserData.Mount(Player, name, null);
        Exists(Player, name, null);
        Search(Player, name, null);
        RunUntil(() => IsIdle);

        Assert.Equal([Result.Failure, Result.Failure, Result.Failure], results);
    }
}
