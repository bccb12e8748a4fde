/*
 * Gives launch tests a running game over a temporary data folder that outlives each driver, so
 * what one launch saves the next can load. Launch goes through Start, which calls Restart for a
 * new world and Boot for the start-up scenes, then steps frames until the game is ready in the
 * next scene. Until Restart has run, the Driver property throws.
 */
using Corvandine.Framework20;

namespace Pelko.Game.Tests;

/// <summary>Launches the real start-up, as far as an empty splash screen, again and again over one data folder.</summary>
public abstract class LaunchTest : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share saves.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelko-saves");
    private Driver? driver;

    protected static string KeysPath => Content.PathOf(SaveKeys.ShippedFile);

    protected Driver Driver => driver ?? throw new InvalidOperationException("Launch the game first.");

    protected string SavePath => Path.Join(folder.FullName, ProgressionController.ProgressionFileName);

    protected string OptionsPath => Path.Join(folder.FullName, Options.FileName);

    public void Dispose()
    {
        driver?.Dispose();
        // The hook is static, so one left set would reach into the next test.
        AtomicFile.BeforeStep = null;
        folder.Delete(recursive: true);
    }

    protected static void SaveWins(int wins) => ProgressionController.SaveProgression(new Progression { wins = wins });

    /// <summary>
    /// A null status leaves the requests unanswered, where any other is given as the answer.
    /// </summary>
    protected static void AnswerAllWith(RequestStatus? status) => Services.Script.StatusOf = _ => status;

    /// <summary>Ends the running game as a crash would, and leaves a new world with nothing started.</summary>
    protected void Restart()
    {
        driver?.Dispose();
        // Steps of a tenth of a second keep waits short: one game second takes ten frames. A test
        // that measures time can set a finer step.
        driver = new Driver(dataFolder: folder.FullName) { FrameSeconds = 0.1f };
    }

    protected void Start(bool signIn = true, bool layouts = true)
    {
        Restart();
        Boot(signIn, layouts);
    }

    /// <summary>The start-up from its first scene, over what <see cref="Restart"/> left.</summary>
    protected void Boot(bool signIn, bool layouts)
    {
        Services.AssetBundles = new Bundles(layouts);
        Preferences.Prepare();
        Stages.Register();
        Assert.True(StartupStage.Prepare(KeysPath));
        Scenes.Register(AndroidInitialization.NextScene, _ => { });
        Scenes.Register(
            Initialization.FrameworkSceneName,
            scene => scene.Add(FrameworkStage.Build()).Get<Platform>().useGooglePlayGames = signIn);
        // Comes last, since the scenes that the start-up moves on to must be registered by then.
        Scenes.Load(StartupStage.SceneName);
    }

    protected Progression Launch(bool signIn = true, Action? arrange = null)
    {
        Start(signIn);
        // Runs once the driver and services stand but before RunUntil steps the start-up, so a
        // test can still change what it will meet.
        arrange?.Invoke();
        Driver.RunUntil(() => Readiness.IsReady && Scenes.Current == AndroidInitialization.NextScene);
        return ProgressionController.LoadProgression();
    }

    protected void FinishWriting() => Driver.RunUntil(() => UserData.IsIdle);

    /// <summary>
    /// Answers within the call itself, with the same result for each bundle name, and hands out no
    /// loaded bundle even when it reports one present.
    /// </summary>
    private sealed class Bundles(bool present) : IAssetBundleService
    {
        public string SourceFolder { get; set; } = "";

        public void Initialize(Action onReady) => onReady();

        public void LoadBundle(string name, Action<bool> onAnswer) => onAnswer(present);

        public AssetBundle? GetLoadedBundle(string name) => null;
    }
}
