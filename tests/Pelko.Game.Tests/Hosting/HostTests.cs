using System.Diagnostics;
using Corvandine.Framework20;
using Pelko.Desktop;

namespace Pelko.Game.Tests;

public sealed class HostTests
{
    [Theory]
    [InlineData(1280, 720, 320, 540)]
    [InlineData(1680, 720, 520, 540)]
    [InlineData(640, 760, 160, 470)]
    public void ThePointerFollowsThePictureInALetterboxedWindow(float width, float height, float x, float y) =>
        Assert.Equal(new Vector2(0.25f), Letterbox.Fit(16f / 9, new Vector2(width, height)).ToFraction(new Vector2(x, y)));

    /// <summary>
    /// A bad launch is refused before play, in one line that names the option and says what stands there. FILE stands for a file that
    /// exists, where no folder can be made, and LINK for a link to GONE, where there is nothing; nothing can be made in /sys/kernel or
    /// /proc, not even by root.
    /// </summary>
    [Theory]
    [InlineData("--size", "--size needs a value.")]
    [InlineData("--size 0x0", "--size: '0x0' is not a size such as 1280x720, with sides from 120 to 8192.")]
    [InlineData("--size 800", "--size: '800' is not a size such as 1280x720, with sides from 120 to 8192.")]
    [InlineData("--size abc", "--size: 'abc' is not a size such as 1280x720, with sides from 120 to 8192.")]
    [InlineData("--seed many", "--seed: 'many' is not a whole number.")]
    [InlineData("--windowed", "There is no option '--windowed'. Try --help.")]
    [InlineData("--data-dir FILE", "--data-dir: 'FILE' is a file, not a folder.")]
    [InlineData("--data-dir FILE/saves", "--data-dir: 'FILE/saves' cannot be made, as 'FILE' is a file, not a folder.")]
    [InlineData("--data-dir LINK", "--data-dir: 'LINK' is a link to 'GONE', where there is nothing.")]
    [InlineData("--data-dir LINK/saves", "--data-dir: 'LINK/saves' cannot be made, as 'LINK' is a link to 'GONE', where there is nothing.")]
    [InlineData("--data-dir /sys/kernel", "--data-dir: nothing can be saved in the folder '/sys/kernel': permission denied.")]
    [InlineData("--data-dir /proc/new", "--data-dir: '/proc/new' cannot be made in '/proc': the system lets nothing new be made there.")]
    public void ABadOptionIsRefused(string line, string message)
    {
        using var places = new Places();
        Assert.Equal(places.In(message), Assert.Throws<HostException>(() => Launch(places.In(line))).Message);
    }

    /// <summary>
    /// The game itself prints its usage and succeeds when asked for help, and refuses a bad data folder before it opens a window: here
    /// there is no display to open one on, which it would say first.
    /// </summary>
    [Theory]
    [InlineData("--help --help", 0, "Usage: Pelko.Desktop [options]")]
    [InlineData("-h --size abc", 0, "Usage: Pelko.Desktop [options]")]
    [InlineData("--data-dir LINK", 1, "Pelko: --data-dir: 'LINK' is a link to 'GONE', where there is nothing.")]
    [InlineData("--data-dir /sys/kernel", 1, "Pelko: --data-dir: nothing can be saved in the folder '/sys/kernel': permission denied.")]
    public async Task TheGameAnswersItsCommandLineBeforeItOpensAWindow(string line, int exitCode, string firstLine)
    {
        using var places = new Places();
        var game = Path.Join(AppContext.BaseDirectory, "Pelko.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [game, .. places.In(line).Split(' ')])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();

        var (said, unsaid) = exitCode == 0 ? (await output, await errors) : (await errors, await output);
        Assert.Equal((exitCode, places.In(firstLine), ""), (process.ExitCode, said.Split('\n')[0], unsaid));
    }

    /// <summary>A line ending in a space ends in an empty word.</summary>
    [Theory]
    [InlineData("--seed many", "--seed: 'many' is not a whole number.")]
    [InlineData("--seed 2147483648", "--seed: '2147483648' is out of range, from -2147483648 to 2147483647.")]
    [InlineData("--seed -99999999999999999999", "--seed: '-99999999999999999999' is out of range, from -2147483648 to 2147483647.")]
    [InlineData("--seed 1 --debug --seed 2", "'--seed' is given twice.")]
    [InlineData("--fullscreen --fullscreen", "'--fullscreen' is given twice.")]
    [InlineData("--data-dir ", "--data-dir needs a value.")]
    public void ABadOptionSaysWhatIsWrongWithIt(string line, string message) =>
        Assert.Equal(message, Assert.Throws<HostException>(() => LaunchOptions.Parse(line.Split(' '))).Message);

    /// <summary>Help is asked for however it is written and however often, beside any other words, and it is all that is taken.</summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--help --help")]
    [InlineData("-h --help")]
    [InlineData("--help -h")]
    [InlineData("-h -h")]
    [InlineData("--size 800x600 --help")]
    [InlineData("--help --fullscreen --debug")]
    [InlineData("--seed many -h")]
    [InlineData("--windowed --help")]
    [InlineData("--data-dir --help")]
    public void HelpIsGivenHoweverItIsAskedFor(string line) =>
        Assert.Equal(new LaunchOptions { Help = true }, LaunchOptions.Parse(line.Split(' ')));

    /// <summary>
    /// The system's usual folder is taken even where nothing can be saved, and each failed save is logged as play goes on; a folder that
    /// is taken is left as it was.
    /// </summary>
    [Theory]
    [InlineData("/sys/kernel", false, true)]
    [InlineData("/sys/kernel", true, false)]
    [InlineData("NEW", true, true)]
    [InlineData("NEW", false, true)]
    [InlineData("FILE", false, false)]
    public void ADataFolderIsTakenOnlyWhereItCanBeUsed(string folder, bool named, bool taken)
    {
        using var places = new Places();
        var path = places.In(folder);
        if (!taken)
        {
            Assert.Throws<HostException>(() => DataFolder.Prepare(path, named));
            return;
        }
        Assert.Equal(Path.GetFullPath(path), DataFolder.Prepare(path, named));
        if (folder == "NEW")
        {
            Assert.Empty(Directory.GetFileSystemEntries(path));
        }
    }

    /// <summary>What the game does with the command line before it plays: reads it, and makes the data folder that it names.</summary>
    private static void Launch(string line)
    {
        var options = LaunchOptions.Parse(line.Split(' '));
        if (options.DataFolder is { } folder)
        {
            DataFolder.Prepare(folder, named: true);
        }
    }

    /// <summary>
    /// A scratch folder, FOLDER, that holds a file, FILE, and a link, LINK, to GONE, where there is nothing; NEW is a folder not yet
    /// made. Each name in a line is replaced by its full path.
    /// </summary>
    private sealed class Places : IDisposable
    {
        private readonly string root = Directory.CreateTempSubdirectory("pelko-places-").FullName;

        public Places()
        {
            File.WriteAllText(Path.Join(root, "file"), "");
            File.CreateSymbolicLink(Path.Join(root, "link"), Path.Join(root, "gone"));
        }

        public string In(string line) => line.Replace("FILE", Path.Join(root, "file")).Replace("LINK", Path.Join(root, "link"))
            .Replace("GONE", Path.Join(root, "gone")).Replace("NEW", Path.Join(root, "new")).Replace("FOLDER", root);

        public void Dispose() => Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// What the game would save while it is played from a scene stays in memory, and the data folder is left as it was; also from the
    /// start-up scene, which signs in and reads the saves as a plain launch does.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALaunchIntoASceneSavesNothing(bool startup)
    {
        using var driver = new Driver();
        if (startup)
        {
            PelkoGame.Launch(new LaunchSettings(StartupStage.SceneName));
            driver.RunUntil(() => Readiness.IsReady);
        }
        else
        {
            driver.StartBattle();
        }

        Preferences.SetInt(CharacterSheet.HeroPreference, (int)CharacterSheet.PelkoType.TheWeird);
        var progression = new Progression { wins = 1 };
        progression.Unlock(Unlocks.PelkoTheNimble);
        ProgressionController.SaveProgression(progression);
        Options.Save();
        driver.Run(1);
        driver.RunUntil(() => UserData.IsIdle);

        Assert.Equal((int)CharacterSheet.PelkoType.TheWeird, Preferences.GetInt(CharacterSheet.HeroPreference));
        Assert.Equal(startup ? 1 : 0, ProgressionController.LoadProgression().wins);
        Assert.Empty(Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void TheDriverClicksEachTileButNoneThatIsCovered()
    {
        using var driver = new Driver(size: (1024, 768));
        driver.Show(scene =>
        {
            var camera = scene.Add("Camera").Add(new Camera());
            (camera.Node.Position, camera.Node.Rotation) = (new Vector3(0, 3, -2), Euler.ToRotation(new Vector3(55, 0, 0)));
            var board = scene.Add("Board");
            for (var x = -2; x <= 2; x++)
            {
                board.Child("Tile", new Vector3(x * 0.3f, 0, 0)).Add(new BoxCollider { Size = new Vector3(0.25f, 0.05f, 0.25f) });
            }
        });
        var tiles = World.FindAll<BoxCollider>().ConvertAll(box => box.Node.Add(new ClickCounter()));

        tiles.ForEach(driver.Click);
        Assert.All(tiles, tile => Assert.Equal(1, tile.Clicks));

        tiles[0].Node.Parent!.Child("Lid", new Vector3(0, 0.1f, 0)).Add(new BoxCollider { Size = new Vector3(4, 0.01f, 2) });
        Assert.Null(Driver.FindPointOn(tiles[0].Node));
    }

    private sealed class ClickCounter : Component
    {
        public int Clicks { get; private set; }

        protected override void OnPointerClick() => Clicks++;
    }

    /// <summary>Asking for help is no mistake: it prints how the command named is used, or every command, and succeeds.</summary>
    [Theory]
    [InlineData("--help", "play shots bench")]
    [InlineData("play --help", "play")]
    [InlineData("play --runs 3 --help", "play")]
    [InlineData("play --runs -1 --kit randm --help", "play")]
    [InlineData("play --runs 2 --runs 3 --help", "play")]
    [InlineData("play --help --runs 2 --help", "play")]
    [InlineData("shots --help", "shots")]
    [InlineData("bench --help", "bench")]
    [InlineData("-h", "play shots bench")]
    [InlineData("-h --help", "play shots bench")]
    [InlineData("play -h", "play")]
    [InlineData("play -h --runs 2 --help -h", "play")]
    [InlineData("shots -h", "shots")]
    [InlineData("bench --size abc -h", "bench")]
    public void TheAutomaticPlayerPrintsTheUsageThatIsAskedFor(string line, string commandsShown)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        Assert.Equal(0, CommandLine.Run(line.Split(' '), output, errors));
        Assert.Empty(errors.ToString());
        Assert.StartsWith("Usage: Pelko.Playtest", output.ToString());
        string[] commands = ["play", "shots", "bench"];
        Assert.Equal(commandsShown, string.Join(' ', commands.Where(command => output.ToString().Contains($"\n  {command} "))));
    }

    [Fact]
    public void WithNoCommandTheAutomaticPlayerPrintsTheUsageAndFails()
    {
        var errors = new StringWriter();
        Assert.Equal(1, CommandLine.Run([], TextWriter.Null, errors));
        Assert.StartsWith("Usage: Pelko.Playtest", errors.ToString());
    }

    /// <summary>
    /// A bad command line fails before anything runs, with one line that names what is wrong. FILE stands for a file that exists, where
    /// no folder can be made, LINK for a link to GONE, where there is nothing, and FOLDER for a folder; a line ending in a space ends in
    /// an empty word.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "There is no command '--bogus', only play, shots, bench; options come after the command. Try --help.")]
    [InlineData("--runs 3 play", "There is no command '--runs', only play, shots, bench;")]
    [InlineData("fly", "There is no command 'fly'")]
    [InlineData("fly --help", "There is no command 'fly'")]
    [InlineData("play --runs", "--runs needs a value")]
    [InlineData("play --runs many", "--runs: 'many' is not a whole number")]
    [InlineData("play --runs 2 --runs 3", "'--runs' is given twice")]
    [InlineData("play --allow-unending --runs 2 --allow-unending", "'--allow-unending' is given twice")]
    [InlineData("play --hero ", "--hero needs a value")]
    [InlineData("play --runs -1", "--runs is at least 1, not -1")]
    [InlineData("play --runs 0", "--runs is at least 1, not 0")]
    [InlineData("play --seed 2147483648", "--seed: '2147483648' is out of range")]
    [InlineData("play --seed 2147483647 --runs 2", "--seed is at most 2147483646")]
    [InlineData("play --seed 2147483640 --runs 9", "--seed is at most 2147483639")]
    [InlineData("play --policy 7", "--policy is one of Greedy, Random, Monkey, not '7'")]
    [InlineData("play --policy greedy,random", "not 'greedy,random'")]
    [InlineData("play --unlocks 9", "--unlocks is one of None, Normal, All, Fresh, not '9'")]
    [InlineData("play --hero 42", "not '42'")]
    [InlineData("play --hero -1", "not '-1'")]
    [InlineData("play --unlocks none --hero weird", "--hero: with --unlocks none, only the Brave can be chosen.")]
    [InlineData("play --kit randm", "--kit can only be random, not 'randm'")]
    [InlineData("play --runs 3 extra", "'extra' is not understood. Try play --help.")]
    [InlineData("play --size abc", "There is no option '--size' for play. Try play --help.")]
    [InlineData("bench --loud", "There is no option '--loud' for bench. Try bench --help.")]
    [InlineData("bench --size 800", "--size: '800' is not a size")]
    [InlineData("shots", "shots needs a folder")]
    [InlineData("shots ", "shots needs a folder")]
    [InlineData("shots FOLDER --size 800x600 --size 800x600", "'--size' is given twice")]
    [InlineData("shots FOLDER --only nosuch", "--only: there is no script 'nosuch'")]
    [InlineData("shots FILE", "shots: 'FILE' is a file, not a folder.")]
    [InlineData("shots FILE/shots", "shots: 'FILE/shots' cannot be made, as 'FILE' is a file, not a folder.")]
    [InlineData("shots LINK", "shots: 'LINK' is a link to 'GONE', where there is nothing.")]
    [InlineData("shots /sys/kernel", "shots: nothing can be saved in the folder '/sys/kernel': permission denied.")]
    public void TheAutomaticPlayerRefusesABadCommandLineInOneLine(string line, string fault)
    {
        using var places = new Places();
        var errors = new StringWriter();
        Assert.Equal(1, CommandLine.Run(places.In(line).Split(' '), TextWriter.Null, errors));
        var error = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(places.In(fault), error);
    }
}
