using System.Diagnostics;
using Pelko.Desktop;
using static Pelko.Playtest.RunResult;

namespace Pelko.Playtest;

/// <summary>Plays a batch of runs, one for each seed from the first up, and tells how they ended.</summary>
internal static class PlayCommand
{
    private const int DeathsListed = 8;

    /// <summary>How often a long batch tells how far it has come; a short one runs through before the first time.</summary>
    private static readonly TimeSpan ProgressInterval = TimeSpan.FromSeconds(30);

    public static int Run(Arguments arguments)
    {
        var (runs, firstSeed) = (arguments.TakeNumber("--runs", 1), arguments.TakeNumber("--seed", 1));
        var hero = Choice<CharacterSheet.PelkoType>(arguments, "--hero");
        var policy = Choice<RunSettings.PolicyName>(arguments, "--policy") ?? RunSettings.PolicyName.Greedy;
        var unlocks = Choice<RunSettings.UnlockSet>(arguments, "--unlocks") ?? RunSettings.UnlockSet.Normal;
        var loaded = arguments.Take("--kit") switch
        {
            null => false,
            "random" => true,
            var kit => throw new HostException($"--kit can only be random, not '{kit}'."),
        };
        var allowUnending = arguments.TakeFlag("--allow-unending");
        arguments.ExpectNoMore();
        if (runs < 1)
        {
            throw new HostException($"--runs is at least 1, not {runs}.");
        }

        // The seed that a run prints must replay it, so the seeds of a batch do not wrap round past the largest.
        var highestFirstSeed = int.MaxValue - (runs - 1);
        if (firstSeed > highestFirstSeed)
        {
            throw new HostException($"With --runs {runs}, --seed is at most {highestFirstSeed}, so that no seed passes {int.MaxValue}.");
        }
        if (unlocks is RunSettings.UnlockSet.None or RunSettings.UnlockSet.Fresh
            && (hero ??= CharacterSheet.PelkoType.TheBrave) != CharacterSheet.PelkoType.TheBrave)
        {
            throw new HostException($"--hero: with --unlocks {unlocks.ToString().ToLowerInvariant()}, only the Brave can be chosen.");
        }

        var (results, clock, heroes) = (new List<RunResult>(), Stopwatch.StartNew(), Enum.GetValues<CharacterSheet.PelkoType>());
        using var interruption = new Interruption();
        var lastShown = TimeSpan.Zero;
        foreach (var seed in Enumerable.Range(firstSeed, runs))
        {
            if (interruption.Signal is not null)
            {
                break;
            }
            var settings = new RunSettings(seed, hero ?? heroes[Maths.Wrap(seed, heroes.Length)], policy, unlocks) { Loaded = loaded };
            results.Add(AutoRun.Play(settings));
            if (results[^1] is { End: Ending.Stalled or Ending.Error } failure)
            {
                Console.WriteLine($"{failure.End} in {failure.Room} with {settings}\n{failure.Report}\n");
            }
            else if (results[^1] is { End: Ending.Unending } unending)
            {
                var (reason, situation) = (unending.Report.Split('\n')[0], unending.Report.Split('\n')[1]);
                Console.WriteLine($"Unending fight in {unending.Room} with {settings}\n{reason}\n{situation}\n");
            }
            if (clock.Elapsed - lastShown >= ProgressInterval && results.Count < runs)
            {
                lastShown = clock.Elapsed;
                Console.Error.WriteLine($"{results.Count} of {runs} runs done: {Counts(results)}");
            }
        }
        if (interruption.Signal is { } signal)
        {
            Console.WriteLine($"stopped by {signal.Name} after {results.Count} of {runs} runs");
        }
        Summarise(results, clock.Elapsed);

        // A fight that cannot end may be the player's own doing, as in a long batch on new seeds; but a game in which no harm lands looks
        // just the same, so it fails unless it is allowed. A batch cut short has not played what it was asked to, so even when every run
        // done passed it does not succeed: it ends as a program ended by that signal does, so that a script sees it was stopped.
        return !results.TrueForAll(Passed) ? 1 : interruption.Signal is { } stopped ? 128 + stopped.Number : 0;

        bool Passed(RunResult result) => result.End is Ending.Won or Ending.Lost || (result.End == Ending.Unending && allowUnending);
    }

    private static void Summarise(List<RunResult> results, TimeSpan spent)
    {
        var deaths = results.FindAll(result => result.End == Ending.Lost);
        var byFloor = deaths.CountBy(death => death.Floor).OrderBy(floor => floor.Key).Select(floor => $"{floor.Key}: {floor.Value}");
        var byRoom = deaths.CountBy(death => death.Room).OrderByDescending(room => room.Value).Select(room => $"{room.Key}: {room.Value}");
        Console.WriteLine($"deaths by floor: {string.Join(", ", byFloor)}");
        Console.WriteLine($"most deaths: {string.Join(", ", byRoom.Take(DeathsListed))}");
        Console.WriteLine(
            $"{results.Sum(result => result.Seconds) / spent.TotalSeconds:F0} times real time, peak memory {PeakMegabytes()} MB");
        Console.WriteLine($"runs={results.Count} {Counts(results)}");
    }

    private static string Counts(List<RunResult> results)
    {
        return $"won={Count(Ending.Won)} lost={Count(Ending.Lost)} "
            + $"stalled={Count(Ending.Stalled)} errors={Count(Ending.Error)} unending={Count(Ending.Unending)}";

        int Count(Ending ending) => results.Count(result => result.End == ending);
    }

    private static long PeakMegabytes() => Process.GetCurrentProcess().PeakWorkingSet64 >> 20;

    /// <summary>A name of the enumeration, in any case, and a hero's with or without "The". A number is no name.</summary>
    private static T? Choice<T>(Arguments arguments, string option) where T : struct, Enum
    {
        if (arguments.Take(option) is not { } text)
        {
            return null;
        }
        var names = Enum.GetNames<T>();
        var name = Array.Find(names, name => name.Equals(text, StringComparison.OrdinalIgnoreCase)
            || name.Equals($"The{text}", StringComparison.OrdinalIgnoreCase));
        return name is not null ? Enum.Parse<T>(name)
            : throw new HostException($"{option} is one of {string.Join(", ", names)}, not '{text}'.");
    }
}
