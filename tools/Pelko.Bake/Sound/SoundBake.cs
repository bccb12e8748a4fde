namespace Pelko.Bake;

/// <summary>Renders recipes and scores to WAV clips. A clip is named by its source's folder and its cue's or score's name.</summary>
public static class SoundBake
{
    private const string Recipes = ".cues";
    private const string Score = ".score";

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

    /// <summary>Renders one source, or a folder of them, afresh and prints each clip's measurements.</summary>
    public static void Audition(string path, string outFolder)
    {
        bool isFolder = Directory.Exists(path);
        if (!isFolder && !File.Exists(path))
        {
            throw new BakeException(path, "there is no such file or folder");
        }

        string root = isFolder ? path : Path.GetDirectoryName(Path.GetFullPath(path))!;
        var clips = (isFolder ? Sources(path) : [path]).SelectMany(file => Read(root, file)).ToList();
        Console.WriteLine($"{"clip",-36}{"seconds",8}{"peak",8}{"rms",8}{"loudest",8}");
        foreach (string row in clips.AsParallel().Select(Measure).Order(StringComparer.Ordinal))
        {
            Console.WriteLine(row);
        }

        string Measure(Arrangement clip)
        {
            float[][] channels = clip.Render();
            OutputFile.Write(Path.Combine(outFolder, clip.Name + ".wav"), WaveFile.Encode(channels));
            return $"{clip.Name,-36}{Dsp.Seconds(channels[0].Length),8:F2}{Loudness.Peak(channels),8:F1}{Loudness.Rms(channels),8:F1}"
                + $"{Loudness.HeardLoudest(channels, Mastering.CueWindow),8:F1}{(clip.LoopSeconds is null ? "" : "  loop")}";
        }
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
