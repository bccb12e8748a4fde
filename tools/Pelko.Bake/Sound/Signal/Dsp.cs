namespace Pelko.Bake;

/// <summary>The sample rate and the arithmetic that every instrument shares.</summary>
internal static class Dsp
{
    public const int Rate = 44100;

    /// <summary>Added inside feedback loops so that a dying tail never reaches denormal numbers, which are very slow.</summary>
    public const float Floor = 1e-18f;

    private const float LogOfSixtyDecibels = 6.908f;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Seconds(int samples) => samples / (float)Rate;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Decibels(double gain) => (float)(20 * Math.Log10(Math.Max(gain, 1e-6)));

    public static float Hertz(float key) => 440 * MathF.Pow(2, (key - 69) / 12);

    public static float Key(float hertz) => 69 + 12 * MathF.Log2(hertz / 440);

    /// <summary>What is left at <paramref name="time"/> of something that dies away (by 60 dB) in <paramref name="ring"/>.</summary>
    public static float Decay(float time, float ring) => MathF.Exp(-LogOfSixtyDecibels * time / ring);

    /// <summary>A smooth step from 0 to 1, flat outside that range.</summary>
    public static float Ease(float amount)
    {
        amount = Math.Clamp(amount, 0, 1);
        return amount * amount * (3 - 2 * amount);
    }

    public static float[] Generate(float seconds, Func<float, float> sampleAt)
    {
        var samples = new float[Samples(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = sampleAt(Seconds(i));
        }

        return samples;
    }

    /// <summary>Adds as much of <paramref name="source"/> as fits.</summary>
    public static void Add(float[] target, float[] source, int start, float gain)
    {
        int count = Math.Min(source.Length, target.Length - start);
        for (int i = 0; i < count; i++)
        {
            target[start + i] += source[i] * gain;
        }
    }

    public static void Scale(float[] samples, float gain)
    {
        foreach (ref float sample in samples.AsSpan())
        {
            sample *= gain;
        }
    }

    public static void FadeEnds(float[] samples, float secondsIn, float secondsOut)
    {
        int fadeIn = Math.Min(Samples(secondsIn), samples.Length);
        int fadeOut = Math.Min(Samples(secondsOut), samples.Length);
        for (int i = 0; i < fadeIn; i++)
        {
            samples[i] *= Ease(i / (float)fadeIn);
        }

        for (int i = 0; i < fadeOut; i++)
        {
            samples[^(i + 1)] *= Ease(i / (float)fadeOut);
        }
    }
}
