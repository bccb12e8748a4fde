namespace Pelko.Bake.Tests;

/// <summary>The finished clips as a listener checks them: peaks, ends, offset, seams, loop lengths and the balance of levels.</summary>
public sealed class FinishedClipTests(FinishedClipTests.Bakery bakery) : IClassFixture<FinishedClipTests.Bakery>
{
    private static readonly string Sound = Path.Combine(AppContext.BaseDirectory, "sound");

    [Fact]
    public void EveryBakedClipPeaksUnderTheCeilingStartsAndEndsInSilenceAndHasNoOffset()
    {
        var faulty = bakery.Clips.Values.Where(clip => clip.Faults.Length > 0);

        Assert.Empty(faulty.Select(clip => $"{clip.Clip.Name}: {string.Join("; ", clip.Faults)}"));
    }

    [Fact]
    public void EveryTuneThatLoopsComesRoundAfterHalfAMinuteOrMore()
    {
        var loops = Directory.GetFiles(Path.Combine(Sound, "Music"), "*.score")
            .Select(file => ScoreReader.Read(file, Path.GetFileNameWithoutExtension(file)))
            .Where(tune => tune.LoopSeconds is not null)
            .ToList();

        Assert.NotEmpty(loops);
        Assert.All(loops, tune => Assert.True(tune.LoopSeconds >= SoundBake.ShortestLoop, $"{tune.Name} loops after {tune.LoopSeconds:F1} s"));
    }

    [Theory]
    [InlineData("1")]
    [InlineData("2")]
    [InlineData("3")]
    public void AClearAThrowAHitAndAHurtOverTheMusicAtItsStartingVolumePeakUnderTheCeiling(string variant)
    {
        float[][] music = bakery.Load("GameOver");
        float[][] mix = [(float[])music[0].Clone(), (float[])music[1].Clone()];
        Array.ForEach(mix, samples => Dsp.Scale(samples, Mastering.StartingMusicVolume));

        // The tiles clear as the throw leaves, and the hit and the monster's hurt land together a moment later.
        foreach (var (cue, start) in new[] { ("ComboExplode", 0), ("PelkoThrow", 0), ("ProjectileHit", 0.2), ("EnemiesHurt", 0.2) })
        {
            Array.ForEach(mix, samples => Dsp.Add(samples, bakery.Load($"{cue} {variant}")[0], Dsp.Samples(start), 1));
        }

        Assert.True(Loudness.Peak(mix) < ClipMeter.Ceiling, $"the mix peaks at {Loudness.Peak(mix):F1} dBFS");
    }

    [Fact]
    public void AtTheStartingVolumeMusicSitsAboutEightDecibelsUnderTheCuesMeasuredAlike()
    {
        // Of the clips at the standard level, that is with no level of their own.
        float MedianLevel(string kind)
        {
            var levels = bakery.Clips.Where(clip => clip.Key.StartsWith(kind, StringComparison.Ordinal) && clip.Value.Clip.Level == 0)
                .Select(clip => clip.Value.Meter.Level)
                .Order()
                .ToList();
            return levels[levels.Count / 2];
        }

        float under = MedianLevel("Cues/") - (MedianLevel("Music/") + Dsp.Decibels(Mastering.StartingMusicVolume));

        Assert.InRange(under, 6.5f, 9.5f);
    }

    [Theory]
    [InlineData("clean", 441, 0.5f, 0, 0.3f, false, "")]
    [InlineData("cut off", 441, 0.5f, 0, -0.3f, false, "clicks")]
    [InlineData("offset", 441, 0.3f, 0.01f, 0.3f, false, "offset")]
    [InlineData("hot", 441, 0.95f, 0, 0.3f, false, "peaks")]
    [InlineData("smooth loop", 441, 0.5f, 0, 31, true, "")]
    [InlineData("seam", 440.5f, 0.5f, 0, 31, true, "seam")]
    [InlineData("short loop", 441, 0.5f, 0, 20, true, "only")]
    public void TheMeterFindsEachFault(string what, float hertz, float amplitude, float offset, float seconds, bool loops, string fault)
    {
        // A negative length is cut off hard at both ends; a positive one that does not loop fades in and out over 5 ms.
        var samples = Dsp.Generate(MathF.Abs(seconds), time => amplitude * MathF.Cos(MathF.Tau * hertz * time) + offset);
        float fade = seconds > 0 && !loops ? 0.005f : 0;
        Dsp.FadeEnds(samples, fade, fade);

        string[] faults = [.. ClipMeter.Measure([samples, samples], loops).Faults(loops, SoundBake.ShortestLoop)];

        if (fault.Length == 0)
        {
            Assert.True(faults.Length == 0, $"{what}: {string.Join("; ", faults)}");
        }
        else
        {
            Assert.Contains(faults, found => found.Contains(fault, StringComparison.Ordinal));
        }
    }

    /// <summary>Every cue and voice, and of the tunes, which take long to render, the shortest loop and three openings, by their
    /// folder and name.</summary>
    public sealed class Bakery : IDisposable
    {
        private static readonly string[] Sources =
            ["Cues", "Voices", "Music/GameOver.score", "Music/Ch1 Intro.score", "Music/Ch2 Intro.score", "Music/Ch4 Intro.score"];

        private readonly string folder = Directory.CreateTempSubdirectory().FullName;

        public Bakery() => Clips = Sources
            .Select(source => source.Split('/')[0])
            .Zip(Sources, (kind, source) => (kind, SoundBake.Check(Path.Combine(Sound, source), Path.Combine(folder, kind))))
            .SelectMany(baked => baked.Item2.Select(clip => (Name: $"{baked.kind}/{clip.Clip.Name}", clip)))
            .ToDictionary(named => named.Name, named => named.clip);

        internal Dictionary<string, (Arrangement Clip, ClipMeter Meter, string[] Faults)> Clips { get; }

        public float[][] Load(string clip) =>
            WaveFile.Decode(Directory.GetFiles(folder, clip + ".wav", SearchOption.AllDirectories).Single());

        public void Dispose() => Directory.Delete(folder, recursive: true);
    }
}
