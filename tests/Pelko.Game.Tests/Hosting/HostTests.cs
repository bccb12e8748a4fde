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

    [Theory]
    [InlineData("--size")]
    [InlineData("--size 0x0")]
    [InlineData("--size 800")]
    [InlineData("--seed many")]
    [InlineData("--windowed")]
    public void ABadOptionIsRefused(string line) => Assert.Throws<HostException>(() => LaunchOptions.Parse(line.Split(' ')));

    [Theory]
    [InlineData("many", "'many' is not a whole number.")]
    [InlineData("2147483648", "'2147483648' is out of range, from -2147483648 to 2147483647.")]
    [InlineData("-99999999999999999999", "'-99999999999999999999' is out of range, from -2147483648 to 2147483647.")]
    public void ABadSeedSaysWhatIsWrongWithIt(string seed, string message) =>
        Assert.Equal(message, Assert.Throws<HostException>(() => LaunchOptions.Parse(["--seed", seed])).Message);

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
    [InlineData("shots --help", "shots")]
    [InlineData("bench --help", "bench")]
    public void TheAutomaticPlayerPrintsTheUsageThatIsAskedFor(string line, string commandsShown)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        Assert.Equal(0, CommandLine.Run(line.Split(' '), output, errors));
        Assert.Empty(errors.ToString());
        Assert.StartsWith("Usage: Pelko.Playtest", output.ToString());
        string[] commands = ["play", "shots", "bench"];
        Assert.Equal(commandsShown, string.Join(' ', commands.Where(command => output.ToString().Contains($"\n  {command} "))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("fly --help")]
    [InlineData("play --runs")]
    [InlineData("bench --loud")]
    public void TheAutomaticPlayerRefusesWhatItDoesNotUnderstand(string line)
    {
        var errors = new StringWriter();
        Assert.Equal(1, CommandLine.Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), TextWriter.Null, errors));
        Assert.NotEmpty(errors.ToString());
    }
}
