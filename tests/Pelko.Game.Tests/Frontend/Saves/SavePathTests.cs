using System.Collections;
using System.Diagnostics;
using System.Net.Sockets;
using Corvandine.Framework20;

namespace Pelko.Game.Tests;

/// <summary>What stands at the paths of a save and its copies, and what is left there, over many launches that each save.</summary>
public sealed class SavePathTests : SaveTest
{
    private const string Name = ProgressionController.ProgressionFileName;

    private const string MirroredName = $"services/saved-games/{Name}";

    /// <summary>
    /// The files after a launch that saved the progression, by path: the service's when signed in, and otherwise the note that the
    /// service never took the save.
    /// </summary>
    private static string[] Saved(bool mirrored, params IEnumerable<string> copies) =>
    [
        .. new[] { Name }.Concat(mirrored ? ["preferences.json", MirroredName] : [$"{Name}.uncommitted"]).Concat(copies)
            .Order(StringComparer.Ordinal),
    ];

    private static string MirrorOf(string file) => Path.Join(MirrorFolder, file);

    private static byte[] Sealed(int wins) =>
        Seal(Keys, Codec.Write(new Hashtable { ["data"] = new ProgressionData(new Progression { wins = wins }) }));

    private static byte[] OldRecord(int wins) => Codec.Write(new ProgressionData(new Progression { wins = wins }));

    /// <summary>
    /// A folder, a pipe, a link to nothing or a socket at the name of a copy, in the data folder or the service's, stops no save, holds
    /// no launch and logs no error for it: nothing reads or waits on it, the copy takes the next numbered name, and once it is gone the
    /// next save lands at the plain name again, with no copy kept twice and one backup at most.
    /// </summary>
    [Theory]
    [InlineData("folder", "progression.sav.corrupt", "the old form")]
    [InlineData("folder", "progression.sav.corrupt", "damaged")]
    [InlineData("folder", "progression.sav.bak", "another device's")]
    [InlineData("folder", "progression.sav.tmp", "sound")]
    [InlineData("folder", "services/saved-games/progression.sav.tmp", "sound")]
    [InlineData("folder", "progression.sav.uncommitted", "signed out")]
    [InlineData("pipe", "progression.sav.corrupt", "damaged")]
    [InlineData("pipe", "progression.sav.bak", "another device's")]
    [InlineData("pipe", "progression.sav.tmp", "sound")]
    [InlineData("pipe", "services/saved-games/progression.sav.tmp", "sound")]
    [InlineData("pipe", "progression.sav.uncommitted", "signed out")]
    [InlineData("link", "progression.sav.corrupt", "the old form")]
    [InlineData("link", "progression.sav.corrupt", "damaged")]
    [InlineData("link", "progression.sav.bak", "another device's")]
    [InlineData("link", "progression.sav.tmp", "sound")]
    [InlineData("link", "services/saved-games/progression.sav.tmp", "sound")]
    [InlineData("link", "progression.sav.uncommitted", "signed out")]
    [InlineData("link", "progression.sav.uncommitted", "sound")]
    [InlineData("socket", "progression.sav.corrupt", "the old form")]
    [InlineData("socket", "progression.sav.corrupt", "damaged")]
    [InlineData("socket", "progression.sav.bak", "another device's")]
    [InlineData("socket", "progression.sav.tmp", "sound")]
    [InlineData("socket", "services/saved-games/progression.sav.tmp", "sound")]
    [InlineData("socket", "progression.sav.uncommitted", "signed out")]
    [InlineData("socket", "progression.sav.uncommitted", "sound")]
    public void WhatIsNoFileAtACopysNameSendsTheCopyToTheNextName(string what, string blocked, string stored)
    {
        var mirrored = stored is not ("the old form" or "damaged" or "signed out");
        Restart();
        var path = Path.Join(App.DataFolder, blocked);
        Block();

        var first = stored switch
        {
            "the old form" => OldRecord(2),
            "damaged" => [1, 2, 3],
            _ => Sealed(2),
        };
        File.WriteAllBytes(SavePath, first);
        if (mirrored)
        {
            Directory.CreateDirectory(MirrorFolder);
            File.WriteAllBytes(MirrorOf(Name), first);
        }

        var wins = stored == "damaged" ? 0 : 2;
        for (var launch = 1; launch <= 6; launch++)
        {
            var folderStands = launch <= 3;
            if (!folderStands && Directory.Exists(path))
            {
                Directory.Delete(path);
            }
            else if (!folderStands)
            {
                File.Delete(path);
            }

            // Another device saved since, so the local copy loses to the mirror and is kept as the backup.
            var local = File.ReadAllBytes(SavePath);
            if (stored == "another device's")
            {
                File.WriteAllBytes(MirrorOf(Name), Sealed(++wins));
            }

            using (var release = new PipeRelease(what == "pipe" && folderStands ? path : null))
            {
                Assert.Equal(wins, Launch(mirrored).wins);

                // The copy that won is the local file's too, before any save: a launch signed out next would load it.
                FinishWriting();
                if (mirrored)
                {
                    Assert.Equal(wins, WinsIn(Name));
                }

                // What stands at a temporary file's name stays there for the save, whatever the launch cleared.
                if (folderStands)
                {
                    Block();
                }

                SaveWins(wins += 10);
                FinishWriting();
                Assert.False(release.Released, "The launch waited on the pipe.");
                Assert.DoesNotContain(Driver.Errors, line => line.Contains(Path.GetFileName(blocked), StringComparison.Ordinal));
            }

            string[] copies = stored switch
            {
                "the old form" or "damaged" => [$"{Name}.1.corrupt"],
                "another device's" => [folderStands ? $"{Name}.1.bak" : $"{Name}.bak"],
                _ => [],
            };
            var saved = Saved(mirrored, copies).Select(file => folderStands && file == blocked ? $"{Name}.1.uncommitted" : file);
            Assert.Equal([.. saved.Concat(what != "folder" && folderStands ? [blocked] : []).Order(StringComparer.Ordinal)], AllFiles());
            Assert.Equal(Sealed(wins), File.ReadAllBytes(SavePath));
            if (mirrored)
            {
                Assert.Equal(Sealed(wins), File.ReadAllBytes(MirrorOf(Name)));
            }

            var kept = copies.Select(copy => File.ReadAllBytes(Path.Join(App.DataFolder, copy))).SingleOrDefault();
            Assert.Equal(stored == "another device's" ? local : copies.Length > 0 ? first : null, kept);
        }

        Assert.Equal(wins, Launch(signIn: false).wins);

        void Block()
        {
            if (Path.Exists(path))
            {
                return;
            }

            Put(what, path);
        }
    }

    /// <summary>
    /// A link to nothing or a socket where a save goes, at its own name in the data folder or the service's, is replaced by the save,
    /// signed in or out, and the next launch loads it; one at the name of the copy kept for good of a save that lost to another
    /// device's stays, and each such copy takes the next numbered name. No launch logs an error for it.
    /// </summary>
    [Theory]
    [InlineData("link", Name, false)]
    [InlineData("link", Name, true)]
    [InlineData("link", MirroredName, true)]
    [InlineData("link", $"{Name}.unshared", true)]
    [InlineData("socket", Name, false)]
    [InlineData("socket", Name, true)]
    [InlineData("socket", MirroredName, true)]
    [InlineData("socket", $"{Name}.unshared", true)]
    public void ALinkToNothingOrASocketWhereASaveGoesStopsNoSave(string what, string placed, bool signedIn)
    {
        Restart();
        var at = Path.Join(App.DataFolder, placed);
        var kept = placed.EndsWith(".unshared", StringComparison.Ordinal);
        List<byte[]> lost = [];
        var wins = signedIn ? 2 : 0;
        if (signedIn)
        {
            Directory.CreateDirectory(MirrorFolder);
            File.WriteAllBytes(MirrorOf(Name), Sealed(wins));
            File.WriteAllBytes(SavePath, Sealed(wins));
        }

        Place();
        for (var launch = 1; launch <= 5; launch++)
        {
            Assert.Equal(wins, Launch(signedIn).wins);
            FinishWriting();

            // Signed in, the service's copy that won is the local file's too before any save; signed out, the last save is.
            if (signedIn || launch > 1)
            {
                Assert.Equal(wins, WinsIn(Name));
            }

            // What stood at the save's name goes, whatever the launch left there.
            if (!kept)
            {
                Place();
            }

            // The service refuses this save, and another device's reaches it before the next launch, so this one loses then.
            if (kept)
            {
                Services.Script.StatusOf = request =>
                    request == ServiceRequest.CommitSavedGame ? RequestStatus.InternalError : RequestStatus.Success;
            }

            SaveWins(wins += 10);
            FinishWriting();
            Assert.Empty(Driver.Errors);
            Assert.Equal(Sealed(wins), File.ReadAllBytes(SavePath));
            Assert.Equal(!signedIn ? null : Sealed(kept ? wins - 10 : wins), File.Exists(MirrorOf(Name)) ? File.ReadAllBytes(MirrorOf(Name)) : null);
            string[] copies = [.. lost.Select((_, number) => $"{Name}.{number + 1}.unshared")];
            Assert.Equal(Saved(signedIn, [.. copies, .. kept ? new[] { placed, $"{Name}.uncommitted" } : []]), AllFiles());
            Assert.Equal(lost, copies.Select(copy => File.ReadAllBytes(Path.Join(App.DataFolder, copy))));
            if (kept)
            {
                lost.Add(Sealed(wins));
                File.WriteAllBytes(MirrorOf(Name), Sealed(wins += 5));
            }
        }

        void Place()
        {
            if (File.Exists(at))
            {
                File.Delete(at);
            }

            Put(what, at);
        }
    }

    /// <summary>Puts a folder, a pipe, a link to nothing or a socket that nobody listens on at the path.</summary>
    private static void Put(string what, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (what)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "link":
                File.CreateSymbolicLink(path, Path.Join(Path.GetTempPath(), $"gone-{Guid.NewGuid():N}", "save"));
                break;
            case "socket":
                // A socket takes its name away when it closes, so it is bound beside the path and moved into place.
                var beside = Path.Join(Path.GetDirectoryName(path), $"{Guid.NewGuid():N}");
                using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    socket.Bind(new UnixDomainSocketEndPoint(beside));
                    File.Move(beside, path);
                }

                break;
            default:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }

                break;
        }
    }

    /// <summary>
    /// Opens a pipe at both of its ends, again and again, once a launch has had far longer than it needs, so that a launch held on it
    /// ends; and tells whether it had to.
    /// </summary>
    private sealed class PipeRelease : IDisposable
    {
        private readonly CancellationTokenSource done = new();

        public PipeRelease(string? path)
        {
            if (path is not null)
            {
                _ = Task.Run(() => Release(path));
            }
        }

        public bool Released { get; private set; }

        public void Dispose() => done.Cancel();

        private async Task Release(string path)
        {
            await Task.Delay(TimeSpan.FromSeconds(15), done.Token).ContinueWith(_ => { }, TaskScheduler.Default);
            while (!done.IsCancellationRequested)
            {
                Released = true;
                using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite))
                {
                }

                await Task.Delay(100, CancellationToken.None);
            }
        }
    }

    /// <summary>
    /// What writes that the program's end cut short left beside a save, in the data folder and the service's, is cleared by the next
    /// launch that may change files, and only that: a launch into a scene leaves it, and files that are not the game's stay.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TemporaryFilesThatAWriteLeftAreClearedAtTheNextLaunch(bool mirrored)
    {
        string[] left =
        [
            $"{Name}.tmp", $"{Name}.1.tmp", $"{Name}.bak.tmp", $"{Name}.2.bak.tmp", $"{Name}.corrupt.tmp", $"{Name}.1.corrupt.1.tmp",
            $"{Name}.uncommitted.tmp", $"{Name}.1.unshared.tmp",
            $"{Options.FileName}.tmp", "preferences.json.tmp", "preferences.json.1.tmp",
        ];

        // The service's folder is the service's to clear, when it is asked for the saved game.
        string[] leftInTheService = [$"{MirroredName}.tmp", $"{MirroredName}.3.tmp"];
        string[] others = ["notes.tmp", $"{Name}.old.tmp", $"{MirroredName}x.tmp"];
        Restart();
        var wins = 2;
        File.WriteAllBytes(SavePath, Sealed(wins));
        if (mirrored)
        {
            Directory.CreateDirectory(MirrorFolder);
            File.WriteAllBytes(MirrorOf(Name), Sealed(wins));
        }

        for (var launch = 1; launch <= 5; launch++)
        {
            foreach (var path in left.Concat(leftInTheService).Concat(others).Select(path => Path.Join(App.DataFolder, path)))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, Sealed(launch));
            }

            if (launch == 1)
            {
                var files = AllFiles().ToDictionary(path => path, path => File.ReadAllBytes(Path.Join(App.DataFolder, path)));
                Restart();
                PelkoGame.Launch(new LaunchSettings(StartupStage.SceneName));
                Driver.RunUntil(() => Readiness.IsReady);
                FinishWriting();
                Assert.Equal(wins, ProgressionController.LoadProgression().wins);
                Assert.Equal(files.Keys, AllFiles());
                Assert.All(files, pair => Assert.Equal(pair.Value, File.ReadAllBytes(Path.Join(App.DataFolder, pair.Key))));
            }

            Assert.Equal(wins, Launch(mirrored).wins);
            SaveWins(wins += 10);
            FinishWriting();
            Assert.Equal(Saved(mirrored, mirrored ? others : [.. others, .. leftInTheService]), AllFiles());
            Assert.Equal(Sealed(wins), File.ReadAllBytes(SavePath));
        }
    }

    /// <summary>
    /// An empty file is no copy: the old form in the mirror converts beside one as it does beside no file, and nothing keeps it.
    /// </summary>
    [Theory]
    [InlineData("the old form")]
    [InlineData("no")]
    public void AnEmptyFileCountsAsNone(string mirror)
    {
        var mirrored = mirror != "no";
        Restart();
        File.WriteAllBytes(SavePath, []);
        if (mirrored)
        {
            Directory.CreateDirectory(MirrorFolder);
            File.WriteAllBytes(MirrorOf(Name), OldRecord(2));
        }

        var wins = mirrored ? 2 : 0;
        for (var launch = 1; launch <= 5; launch++)
        {
            Assert.Equal(wins, Launch(mirrored).wins);
            SaveWins(wins += 10);
            FinishWriting();
            Assert.Equal(Saved(mirrored, mirrored ? [$"{Name}.corrupt"] : []), AllFiles());
            Assert.Equal(Sealed(wins), File.ReadAllBytes(SavePath));
            if (mirrored)
            {
                Assert.Equal(OldRecord(2), File.ReadAllBytes(SavePath + ".corrupt"));
                Assert.Equal(Sealed(wins), File.ReadAllBytes(MirrorOf(Name)));
            }
        }
    }

    /// <summary>An old record that cannot be read is not converted, and the log names the file and the reason, once; it is kept.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOldRecordThatCannotBeReadSaysWhy(bool mirrored)
    {
        var damaged = OldRecord(2);
        damaged[damaged.AsSpan().IndexOf("Version="u8) + "Version=".Length] = 0x10;
        Restart();
        File.WriteAllBytes(SavePath, damaged);
        var wins = 0;
        for (var launch = 1; launch <= 5; launch++)
        {
            using (var log = new LogLines())
            {
                Assert.Equal(wins, Launch(mirrored).wins);
                FinishWriting();
                const string Why = $"[{Name}]: The old record could not be read: ";
                Assert.Equal(launch == 1 ? [Why + "Invalid assembly name."] : [], log.Texts.Where(line => line.StartsWith(Why, StringComparison.Ordinal)));
                Assert.Equal(launch == 1 ? 1 : 0, Driver.Errors.Count(line => line.Contains("The old record could not be read")));
            }

            SaveWins(wins += 10);
            FinishWriting();
            Assert.Equal(Saved(mirrored, $"{Name}.corrupt"), AllFiles());
            Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".corrupt"));
            Assert.Equal(Sealed(wins), File.ReadAllBytes(SavePath));
        }
    }
}
