/*
 * Prints timings for the launch, the engine alone, a whole run, a crowded battle and windowless
 * runs, then the peak memory of the process. The order matters: launch time counts from the start
 * of the process, and the drawn run is timed before the battle and the repeated runs. One hidden
 * window, made while the launch is measured, serves the later drawn measurements. Those that time
 * frames each build a Driver and attach a FrameMeter, which listens to that driver's steps. Run
 * returns 0 whatever the figures are.
 */
using System.Diagnostics;
using Pelko.Desktop;
using static Pelko.Game.EnemyName;

namespace Pelko.Playtest;

/// <summary>Measures launching, stepping, drawing and memory in the real game. The figures only mean something in Release.</summary>
internal static class BenchCommand
{
    private const float BattleSeconds = 120;
    private const float IdleSeconds = 20;
    /// <summary>
    /// Set over each placed enemy's own health, so that the crowd stands up to two fights of
    /// BattleSeconds each.
    /// </summary>
    private const int SturdyHealth = 500;
    private const int RunsForMemory = 10;
    private const int TreeNodes = 3000;
    private const int NodesATween = 10;
    private const float EngineSeconds = 20;
    private const int ExtraCutouts = 400;
    private const int CoverFrames = 180;

    /// <summary>Fills the battlefield row by row from the back.</summary>
    private static readonly EnemyName[] Crowd = [Pooter, Burfer, Larry, Longit, Host, Fly, Hopper, MeatGolem, Butthead];

    public static int Run(Arguments arguments)
    {
        var size = arguments.TakeSize();
        arguments.ExpectNoMore();

        using var window = MeasureLaunch(size);
        MeasureBusyTree();
        MeasureDrawnRun(size, window);
        MeasureBusiestBattle(size, window);
        MeasureWindowlessRuns();
        Console.WriteLine($"peak memory: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
        return 0;
    }

    /// <summary>
    /// The driver is disposed on return but the window is not: the caller owns it and keeps it for
    /// the drawn measurements.
    /// </summary>
    private static GameWindow MeasureLaunch((int Width, int Height) size)
    {
        var window = new GameWindow(size.Width, size.Height, hidden: true);
        using var driver = new Driver(size: size);
        PelkoGame.Launch(new LaunchSettings());
        driver.RunUntil(() => Scenes.Current == AndroidInitialization.NextScene);
        window.Present();
        // Counted from the start of the process, so the runtime's own start-up is included, and so
        // would be any work put before this call.
        Console.WriteLine(
            $"launch to the splash screen's first frame: {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms");

        // Loading advances while the driver steps, so this figure takes in those steps, but no
        // drawing.
        var clock = Stopwatch.StartNew();
        var load = Scenes.Load(SceneNames.Game);
        driver.RunUntil(() => load.IsDone);
        Console.WriteLine($"game scene built in {clock.ElapsedMilliseconds} ms");
        return window;
    }

    /// <summary>Comes before anything has warmed the runtime up, as a player's first run does.</summary>
    private static void MeasureDrawnRun((int, int) size, GameWindow window)
    {
        var settings = GreedyRun(seed: 1);
        using var driver = new Driver(settings.Seed, size);
        using var meter = new FrameMeter(driver, window.Present, fromLaunch: true);
        var result = new AutoRun(driver, settings).Play();
        meter.Report($"a run to floor {result.Floor}, drawn");
    }

    private static void MeasureBusiestBattle((int, int) size, GameWindow window)
    {
        using var driver = new Driver(size: size);
        var arena = new Arena(driver);
        var app = arena.App;
        // Zip stops at the shorter list, so with fewer positions than names the last kinds are
        // left out.
        foreach (var (kind, cell) in Crowd.Zip(app.model.aiModel.battlefieldPositions))
        {
            arena.Place(kind, cell.x, cell.y).health = SturdyHealth;
        }
        var player = new FloorPlayer(driver, new GreedyPolicy(new RandomSource(1)));

        // The measurements share one room, so idling is timed before Fight changes it, and the
        // extra cut-outs come last, where they weigh on no other figure.
        Measure("full room, idle", null, () => driver.Run(IdleSeconds));
        Measure("full room, step", null, Fight);
        UncoverWhenReady();
        Measure("full room, drawn", window.Present, Fight);
        AddScraps(app.Node);
        Measure($"full room with {ExtraCutouts} more cut-outs, idle, drawn", window.Present, () => driver.Run(IdleSeconds));

        // Nothing has drawn the room yet. The game never shows one so, but from behind its loading cover once the pictures are in.
        void UncoverWhenReady()
        {
            Graphics.WorldCovered = true;
            // At least one frame is stepped before PicturesReady counts; after that the loop ends
            // once it is true, or after CoverFrames frames if it is not.
            for (var frame = 0; frame < CoverFrames && !(frame > 0 && Graphics.PicturesReady); frame++)
            {
                driver.Step();
                window.Present();
            }
            Graphics.WorldCovered = false;
        }

        void Measure(string name, Action? draw, Action play)
        {
            // A fresh meter for each name starts empty and stops listening when disposed, so
            // figures do not mix and the frames spent under the cover go untimed.
            using var meter = new FrameMeter(driver, draw);
            play();
            meter.Report(name);
        }

        void Fight()
        {
            for (var end = Time.Elapsed + BattleSeconds; Time.Elapsed < end; driver.Step())
            {
                // Refilled on each pass, to keep damage from ending the fight before its time is
                // up.
                app.sheet.soulHearts = CharacterSheet.MostHearts;
                if (FloorPlayer.IsAsked(app))
                {
                    player.Answer(app);
                }
            }
        }
    }

    /// <summary>The engine alone: a tree of plain nodes, one in ten of them bobbing on an endless tween.</summary>
    private static void MeasureBusyTree()
    {
        using var driver = new Driver();
        driver.Show(scene =>
        {
            // 3000 / 10 gives 300 branches, each with 9 leaves: 10 nodes a branch, 3000 in all,
            // and 300 tweens.
            for (var i = 0; i < TreeNodes / NodesATween; i++)
            {
                var branch = scene.Add("Branch");
                for (var leaf = 1; leaf < NodesATween; leaf++)
                {
                    branch.Child("Leaf");
                }
                Tweens.Sequence(branch).Append(branch.MoveY(1, 0.5f)).Append(branch.MoveY(0, 0.5f)).Loop();
            }
        });
        // Runs before the meter is attached, so that the first second after building the tree is
        // not counted.
        driver.Run(1);
        using var meter = new FrameMeter(driver);
        driver.Run(EngineSeconds);
        meter.Report($"{TreeNodes} nodes with {TreeNodes / NodesATween} tweens, step");
    }

    /// <summary>Scatters tiles over the battlefield, so that the renderer sorts and draws far more than a room holds.</summary>
    private static void AddScraps(Node room)
    {
        string[] tiles = ["bone", "heart", "poop", "booger", "tooth", "pee", "wild"];
        var scraps = room.Child("Scraps", new Vector3(0, 0.62f, -2));
        for (var i = 0; i < ExtraCutouts; i++)
        {
            // The remainder goes round the seven pictures, so the cut-out at i = 7 is a bone
            // again.
            scraps.Cutout($"board/{tiles[i % tiles.Length]}", 0.22f, Rng.Effects.InCube() * new Vector3(1.8f, 0.5f, 1.5f));
        }
    }

    private static void MeasureWindowlessRuns()
    {
        var (clock, played, heaps) = (Stopwatch.StartNew(), 0.0, new List<long>());
        for (var seed = 1; seed <= RunsForMemory; seed++)
        {
            played += AutoRun.Play(GreedyRun(seed)).Seconds;
            // A full collection leaves what is still reachable, so figures that climb from run to
            // run show that something is being kept. Shifting by 20 bits turns bytes into whole
            // megabytes.
            heaps.Add(GC.GetTotalMemory(forceFullCollection: true) >> 20);
        }
        Console.WriteLine(
            $"windowless: {played / clock.Elapsed.TotalSeconds:F0} times real time; heap after each run: {string.Join(' ', heaps)} MB");
    }

    private static RunSettings GreedyRun(int seed) =>
        new(seed, CharacterSheet.PelkoType.TheBrave, RunSettings.PolicyName.Greedy, RunSettings.UnlockSet.Normal);
}
