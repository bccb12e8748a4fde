namespace Pelko.Bake;

/// <summary>Renders recipes and scores to WAV clips. A clip is named by its source's folder and its cue's or score's name.</summary>
public static class SoundBake
{
    private const string Recipes = ".cues";
    private const string Score = ".score";

    /// <summary>A tune that comes round sooner than this is heard to repeat.</summary>
    internal const float ShortestLoop = 30;

    /// <summary>Brings "sound/" under <paramref name="outFolder"/> up to date.</summary>
    public static void Run(string soundFolder, string outFolder)
    {
        var jobs = Sources(soundFolder).Select(file => new BakeJob(file, [], () => [.. Read(soundFolder, file).Select(Bake)]));
        var twice = Incremental.Run("sound", outFolder, jobs).GroupBy(output => output.File).FirstOrDefault(same => same.Count() > 1);
        if (twice is not null)
        {
            throw new BakeException(soundFolder, $"two cues make the clip '{twice.Key}'");
        }

        BakeOutput Bake(Arrangement clip)
        {
            var output = new BakeOutput($"sound/{clip.Name}.wav");
            OutputFile.Write(Path.Combine(outFolder, output.File), WaveFile.Encode(clip.Render()));
            return output;
        }
    }

    /// <summary>Renders one source, or a folder of them, afresh and prints each clip's measurements and faults.</summary>
    /// <returns>The number of clips that have a fault.</returns>
    public static int Audition(string path, string outFolder)
    {
        Console.WriteLine($"{"clip",-32}{"seconds",8}{"peak",7}{"offset",7}{"start",7}{"end",7}{"seam",6}{"level",7}{"loudest",8}"
            + $"{"centre",7}");
        var clips = Check(path, outFolder);
        foreach (var (clip, meter, faults) in clips)
        {
            Console.WriteLine($"{clip.Name,-32}{meter.Seconds,8:F2}{meter.Peak,7:F1}{meter.Offset,7:F0}{meter.Start,7:F0}{meter.End,7:F0}"
                + $"{meter.Seam,6:F1}{meter.Level,7:F1}{meter.Loudest,8:F1}{meter.Centroid,7:F0}"
                + $"{(clip.LoopSeconds is null ? "" : "  loop")}{(faults.Length > 0 ? "  ! " + string.Join("; ", faults) : "")}");
        }

        return clips.Count(clip => clip.Faults.Length > 0);
    }

    /// <summary>Renders one source, or a folder of them, into <paramref name="outFolder"/> and measures each clip.</summary>
    internal static List<(Arrangement Clip, ClipMeter Meter, string[] Faults)> Check(string path, string outFolder)
    {
        bool isFolder = Directory.Exists(path);
        if (!isFolder && !File.Exists(path))
        {
            throw new BakeException(path, "there is no such file or folder");
        }

        string root = isFolder ? path : Path.GetDirectoryName(Path.GetFullPath(path))!;
        var clips = (isFolder ? Sources(path) : [path]).SelectMany(file => Read(root, file)).ToList();
        return [.. clips.AsParallel().Select(clip =>
        {
            float[][] channels = clip.Render();
            OutputFile.Write(Path.Combine(outFolder, clip.Name + ".wav"), WaveFile.Encode(channels));
            bool loops = clip.LoopSeconds is not null;
            var meter = ClipMeter.Measure(channels, loops);
            return (clip, meter, meter.Faults(loops, ShortestLoop).ToArray());
        }).OrderBy(clip => clip.clip.Name, StringComparer.Ordinal)];
    }

    private static IEnumerable<string> Sources(string folder) => Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Where(file => Path.GetExtension(file) is Recipes or Score)
        : [];

    private static List<Arrangement> Read(string root, string file)
    {
        string name = Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/');
        return Path.GetExtension(file) == Score
            ? [ScoreReader.Read(file, name)]
            : RecipeReader.Read(file, name[..(name.LastIndexOf('/') + 1)]);
    }
}
