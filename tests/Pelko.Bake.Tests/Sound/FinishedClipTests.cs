namespace Pelko.Bake.Tests;

/// <summary>The finished clips as a listener checks them: peaks, ends, offset, seams, loop lengths and the balance of levels.</summary>
public sealed class FinishedClipTests : IDisposable
{
    private static readonly string Sound = Path.Combine(AppContext.BaseDirectory, "sound");

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Music takes long to render, so of the tunes only the shortest loop and an opening are rendered; every loop's length is read.
    [Theory]
    [InlineData("Cues")]
    [InlineData("Voices")]
    [InlineData("Music/GameOver.score")]
    [InlineData("Music/Ch1 Intro.score")]
    public void EveryBakedClipPeaksUnderTheCeilingStartsAndEndsInSilenceAndHasNoOffset(string source)
    {
        var clips = SoundBake.Check(Path.Combine(Sound, source), folder);

        Assert.NotEmpty(clips);
        Assert.Empty(clips.Where(clip => clip.Faults.Length > 0).Select(clip => $"{clip.Clip.Name}: {string.Join("; ", clip.Faults)}"));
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

    [Fact]
    public void AClearAThrowAHitAndAHurtTogetherOverTheMusicPeakUnderTheCeiling()
    {
        var cues = SoundBake.Check(Path.Combine(Sound, "Cues/fight.cues"), folder)
            .Concat(SoundBake.Check(Path.Combine(Sound, "Cues/board.cues"), folder))
            .ToDictionary(clip => clip.Clip.Name, clip => WaveFile.Decode(Path.Combine(folder, clip.Clip.Name + ".wav")));
        SoundBake.Check(Path.Combine(Sound, "Music/GameOver.score"), folder);
        float[][] music = WaveFile.Decode(Path.Combine(folder, "GameOver.wav"));

        foreach (string variant in new[] { "1", "2", "3" })
        {
            float[][] mix = [(float[])music[0].Clone(), (float[])music[1].Clone()];
            // The tiles clear as the throw leaves, and the hit and the monster's hurt land together a moment later.
            foreach (var (cue, start) in new[] { ("ComboExplode", 0), ("PelkoThrow", 0), ("ProjectileHit", 0.2), ("EnemiesHurt", 0.2) })
            {
                Array.ForEach(mix, samples => Dsp.Add(samples, cues[$"{cue} {variant}"][0], Dsp.Samples(start), 1));
            }

            Assert.True(Loudness.Peak(mix) < ClipMeter.Ceiling, $"the mix of the cues' variant {variant} peaks at {Loudness.Peak(mix):F1} dBFS");
        }
    }

    [Fact]
    public void MusicSitsAboutEightDecibelsUnderTheCuesMeasuredAlike()
    {
        float Median(IEnumerable<float> levels) => levels.Order().ElementAt(levels.Count() / 2);
        float LevelOf(params string[] sources) => Median(sources
            .SelectMany(source => SoundBake.Check(Path.Combine(Sound, source), folder))
            .Where(clip => clip.Clip.Level == 0)
            .Select(clip => clip.Meter.Level));

        float under = LevelOf("Cues") - LevelOf("Music/Ch1 Intro.score", "Music/Ch2 Intro.score", "Music/Ch4 Intro.score");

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
        // A negative length is cut off hard at both ends; a positive one fades in and out over 5 ms.
        int length = Dsp.Samples(MathF.Abs(seconds));
        int fade = seconds > 0 && !loops ? Dsp.Samples(0.005) : 0;
        var samples = Dsp.Generate(MathF.Abs(seconds), time => amplitude * MathF.Cos(MathF.Tau * hertz * time));
        Dsp.FadeEnds(samples, Dsp.Seconds(fade), Dsp.Seconds(fade));
        float[][] clip = [[.. samples.Select(sample => sample + offset)], [.. samples.Select(sample => sample + offset)]];
        Assert.Equal(length, clip[0].Length);

        string[] faults = [.. ClipMeter.Measure(clip, loops).Faults(loops, SoundBake.ShortestLoop)];

        if (fault.Length == 0)
        {
            Assert.True(faults.Length == 0, $"{what}: {string.Join("; ", faults)}");
        }
        else
        {
            Assert.Contains(faults, found => found.Contains(fault, StringComparison.Ordinal));
        }
    }
}
