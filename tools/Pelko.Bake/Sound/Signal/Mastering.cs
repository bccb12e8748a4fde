namespace Pelko.Bake;

/// <summary>Finishes a mix: room, ends or seam, the loudness of its family, and a ceiling on its peaks.</summary>
internal static class Mastering
{
    /// <summary>A cue is as loud as its loudest stretch of this many seconds.</summary>
    public const float CueWindow = 0.1f;

    // Every clip is this much quieter than it could be on its own, so that a busy moment (a clear, a throw, a hit and a hurt
    // over the music) still peaks under -1 dBFS and the player's limiter seldom has to act.
    private const float Headroom = 6;
    private const float CueLevel = -14 - Headroom;

    // Music sits 8 dB under the cues as the game starts, when both are measured alike, over the part of them that sounds. A cue at
    // the standard level sounds about 3.3 dB under its loudest moment, and music about 1.1 dB over its average, so its average is set
    // lower; the options start the music at half volume, so the bake gives those 6 dB back.
    public const float StartingMusicVolume = 0.5f;
    private static readonly float MusicLevel = CueLevel - 8 - 3.3f - 1.1f - Dsp.Decibels(StartingMusicVolume);
    private const float Ceiling = -2 - Headroom;
    private const float MostLimiting = 6;
    private const float LimiterAttack = 0.002f;
    private const float LimiterRelease = 0.03f;
    private const float LowestTone = 32;
    private const float SilenceBelowPeak = -52;

    public static float[][] Finish(float[][] channels, Arrangement arrangement)
    {
        RoomEcho.Apply(channels, arrangement.Room);
        foreach (float[] samples in channels)
        {
            var offset = new Resonator(LowestTone);
            foreach (ref float sample in samples.AsSpan())
            {
                sample = offset.High(sample);
            }
        }

        channels = arrangement.LoopSeconds is { } loop ? WrapTail(channels, Dsp.Samples(loop)) : TrimTail(channels);

        float change = arrangement.Level + (arrangement.IsMusic
            ? MusicLevel - Loudness.HeardAverage(channels)
            : CueLevel - Loudness.HeardLoudest(channels, CueWindow));
        float ceiling = arrangement.IsMusic ? Ceiling - Dsp.Decibels(StartingMusicVolume) : Ceiling;
        change = MathF.Min(change, ceiling + MostLimiting - Loudness.Peak(channels));
        Array.ForEach(channels, samples => Dsp.Scale(samples, Dsp.Gain(change)));
        Limit(channels, ceiling, arrangement.LoopSeconds is not null);
        return channels;
    }

    // What still rings when a loop ends is heard over its beginning, so the seam is like any other bar line.
    private static float[][] WrapTail(float[][] channels, int length) => Array.ConvertAll(channels, samples =>
    {
        var loop = new float[length];
        for (int i = 0; i < samples.Length; i++)
        {
            loop[i % length] += samples[i];
        }

        return loop;
    });

    private static float[][] TrimTail(float[][] channels)
    {
        float silence = Dsp.Gain(Loudness.Peak(channels) + SilenceBelowPeak);
        int length = channels.Max(samples => Array.FindLastIndex(samples, sample => MathF.Abs(sample) >= silence)) + 1;
        channels = Array.ConvertAll(channels, samples => samples[..length]);
        Array.ForEach(channels, samples => Dsp.FadeEnds(samples, 0.001f, 0.03f));
        return channels;
    }

    // The gain dips ahead of each peak and recovers after it. A loop is gone round twice so that a dip carries over the seam.
    private static void Limit(float[][] channels, float ceilingLevel, bool loops)
    {
        float ceiling = Dsp.Gain(ceilingLevel);
        int length = channels[0].Length;
        var gains = new float[length];
        for (int i = 0; i < length; i++)
        {
            gains[i] = ceiling / MathF.Max(ceiling, MathF.Max(MathF.Abs(channels[0][i]), MathF.Abs(channels[^1][i])));
        }

        int span = loops ? 2 * length : length;
        for (int i = 1; i < span; i++)
        {
            gains[i % length] = MathF.Min(gains[i % length], float.Lerp(gains[(i - 1) % length], 1, 1 / (LimiterRelease * Dsp.Rate)));
        }

        for (int i = span - 2; i >= 0; i--)
        {
            gains[i % length] = MathF.Min(gains[i % length], float.Lerp(gains[(i + 1) % length], 1, 1 / (LimiterAttack * Dsp.Rate)));
        }

        foreach (float[] samples in channels)
        {
            for (int i = 0; i < length; i++)
            {
                samples[i] *= gains[i];
            }
        }
    }
}
