namespace Pelko.Bake;

/// <summary>Levels in dBFS. "Heard" levels lean away from the bass and towards the treble, as the ear does.</summary>
internal static class Loudness
{
    private const float BassCorner = 70;
    private const float TrebleCorner = 1800;
    private const float TrebleLift = 0.6f;

    public static float Peak(float[][] channels) => Dsp.Decibels(channels.Max(samples => MathF.Max(samples.Max(), -samples.Min())));

    public static float HeardAverage(float[][] channels) => HeardLoudest(channels, Dsp.Seconds(channels[0].Length));

    /// <summary>The level of the loudest stretch that is <paramref name="seconds"/> long.</summary>
    public static float HeardLoudest(float[][] channels, float seconds)
    {
        var power = new float[channels[0].Length];
        foreach (float[] samples in channels)
        {
            var bass = new Resonator(BassCorner, 0.5f);
            var treble = new Resonator(TrebleCorner, 0.5f);
            for (int i = 0; i < samples.Length; i++)
            {
                float heard = bass.High(samples[i]) + TrebleLift * treble.High(samples[i]);
                power[i] += heard * heard;
            }
        }

        int window = Dsp.Samples(seconds);
        double sum = 0;
        double loudest = 0;
        for (int i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= window ? power[i - window] : 0);
            loudest = Math.Max(loudest, sum);
        }

        return Dsp.Decibels(Math.Sqrt(loudest / window / channels.Length));
    }
}
