using System.Diagnostics;
using Pelko.Desktop;

namespace Pelko.Playtest;

/// <summary>Measures stepping and drawing. The figures only mean something in Release.</summary>
internal static class BenchCommand
{
    private const int Nodes = 3000;
    private const int NodesATween = 10;
    private const int MeasuredSteps = 2000;
    private const int MeasuredFrames = 200;

    /// <summary>Long enough for the runtime to have optimised what is measured.</summary>
    private static readonly TimeSpan warmUp = TimeSpan.FromSeconds(1);

    public static int Run(Arguments arguments)
    {
        var size = arguments.TakeSize();
        arguments.ExpectNoMore();

        using var driver = new Driver(size: size);
        using var window = new GameWindow(size.Width, size.Height, hidden: true);
        driver.Show(TrialStage.Build);
        window.Present();
        Console.WriteLine($"launch to first frame: {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms");

        driver.Show(BuildBusyTree);
        Measure($"step, {Nodes} nodes, {Tweens.Count} tweens", MeasuredSteps, () => driver.Step());
        MeasureDrawing("stage", TrialStage.Build, driver, window);
        MeasureDrawing($"stage with {TrialStage.CrowdedCutouts} cut-outs", TrialStage.BuildCrowded, driver, window);
        MeasureDrawing("the same, tangled", TrialStage.BuildTangled, driver, window);
        Console.WriteLine($"peak memory: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
        return driver.Errors.Count == 0 ? 0 : 1;
    }

    private static void BuildBusyTree(Scene scene)
    {
        for (var i = 0; i < Nodes / NodesATween; i++)
        {
            var branch = scene.Add("Branch");
            for (var leaf = 1; leaf < NodesATween; leaf++)
            {
                branch.Child("Leaf");
            }
            Tweens.Sequence(branch).Append(branch.MoveY(1, 0.5f)).Append(branch.MoveY(0, 0.5f)).Loop();
        }
    }

    private static void MeasureDrawing(string name, Action<Scene> build, Driver driver, GameWindow window)
    {
        Console.WriteLine($"{name}: built in {Milliseconds(() => driver.Show(build)):F1} ms");
        var list = new DrawList();
        var camera = Camera.InDrawOrder()[0];
        Measure("  draw list", MeasuredFrames, () => list.Fill(camera));
        Console.WriteLine($"  {list.Vertices.Length / 4} quads in {list.Batches.Length} batches");
        Measure("  whole frame", MeasuredFrames, () =>
        {
            driver.Step();
            window.Present();
        });
    }

    private static void Measure(string name, int count, Action frame)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < warmUp;)
        {
            frame();
        }
        var times = new double[count];
        var cpuBefore = Environment.CpuUsage.TotalTime;
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++)
        {
            times[i] = Milliseconds(frame);
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / (double)count;
        var cpu = (Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / count;
        Array.Sort(times);
        Console.WriteLine(
            $"{name}: median {times[count / 2]:F3} ms, 99th percentile {times[count * 99 / 100]:F3} ms, "
            + $"{1000 / times.Average():F0} a second, {cpu:F2} ms on all cores, {bytes:F0} bytes allocated");
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
