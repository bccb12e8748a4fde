using System.Numerics;

namespace Pelko.Bake;

/// <summary>What a listener would check on a finished clip, in figures: its peaks, its ends or seam, its offset, its level
/// and its colour. Music and cues are measured alike, so that their levels can be compared.</summary>
internal sealed record ClipMeter(
    float Seconds,
    float Peak,
    float Offset,
    float Start,
    float End,
    float Seam,
    float Level,
    float Loudest,
    float Centroid)
{
    /// <summary>Peaks must stay under this, in dBFS.</summary>
    public const float Ceiling = -1;

    /// <summary>An end or an offset under this, in dBFS, is heard as silence.</summary>
    public const float Quiet = -60;

    /// <summary>The last sample of a loop may step to its first by this many times its usual largest step, and no more.</summary>
    public const float SmoothSeam = 1.5f;

    private const float BlockSeconds = 0.05f;
    private const float HopSeconds = 0.0125f;
    private const float AbsoluteGate = -70;
    private const float RelativeGate = -10;
    private const float SeamSeconds = 0.01f;
    private const int SpectrumSize = 2048;

    /// <summary>Measures a clip; <paramref name="loops"/> says whether its end runs on into its start.</summary>
    public static ClipMeter Measure(float[][] channels, bool loops)
    {
        int length = channels[0].Length;
        float Edge(int index) => Dsp.Decibels(channels.Max(samples => MathF.Abs(samples[index])));
        return new ClipMeter(
            Dsp.Seconds(length),
            Loudness.Peak(channels),
            Dsp.Decibels(channels.Max(samples => Math.Abs(samples.Average(sample => (double)sample)))),
            Edge(0),
            Edge(length - 1),
            loops ? channels.Max(SeamJump) : 0,
            ActiveLevel(channels),
            Loudness.HeardLoudest(channels, Mastering.CueWindow),
            CentreOf(channels));
    }

    /// <summary>What is wrong with the clip, if anything.</summary>
    public IEnumerable<string> Faults(bool loops, float shortestLoop)
    {
        if (Peak >= Ceiling)
        {
            yield return $"peaks at {Peak:F1} dBFS";
        }

        if (Offset >= Quiet)
        {
            yield return $"has an offset of {Offset:F0} dBFS";
        }

        if (loops && Seam > SmoothSeam)
        {
            yield return $"jumps at its seam by {Seam:F1} times its usual step";
        }

        if (loops && Seconds < shortestLoop)
        {
            yield return $"loops after only {Seconds:F1} s";
        }

        if (!loops && MathF.Max(Start, End) >= Quiet)
        {
            yield return $"starts at {Start:F0} and ends at {End:F0} dBFS, and so clicks";
        }
    }

    /// <summary>The mean power of the blocks that are not silent and not far under the clip's own level, in dB: a plain,
    /// unweighted cousin of broadcast loudness, which suits a 0.3 s cue and a minute of music alike.</summary>
    public static float ActiveLevel(float[][] channels)
    {
        var blocks = BlockPowers(channels);
        var loud = blocks.Where(power => Dsp.Decibels(Math.Sqrt(power)) > AbsoluteGate).DefaultIfEmpty(0).ToList();
        double gate = loud.Average() * Dsp.Gain(2 * RelativeGate); // a power ratio, so the gain is squared
        double gated = loud.Where(power => power >= gate).DefaultIfEmpty(0).Average();
        return Dsp.Decibels(Math.Sqrt(gated));
    }

    /// <summary>The power-weighted middle of the spectrum of the whole clip, in hertz.</summary>
    public static float CentreOf(float[][] channels)
    {
        double weighted = 0;
        double total = 0;
        foreach (double[] frame in Spectra(channels, SpectrumSize, SpectrumSize / 2))
        {
            for (int bin = 0; bin < frame.Length; bin++)
            {
                weighted += frame[bin] * bin;
                total += frame[bin];
            }
        }

        return total == 0 ? 0 : (float)(weighted / total * Dsp.Rate / SpectrumSize);
    }

    /// <summary>Power spectra of Hann-windowed frames, <paramref name="hop"/> samples apart, summed over the channels.</summary>
    public static IEnumerable<double[]> Spectra(float[][] channels, int size, int hop)
    {
        int length = channels[0].Length;
        for (int start = 0; start < length; start += hop)
        {
            var power = new double[size / 2];
            foreach (float[] samples in channels)
            {
                var frame = new Complex[size];
                for (int i = 0; i < size && start + i < length; i++)
                {
                    frame[i] = samples[start + i] * (0.5 - 0.5 * Math.Cos(Math.Tau * i / size));
                }

                Transform(frame);
                for (int bin = 0; bin < size / 2; bin++)
                {
                    power[bin] += frame[bin].Magnitude * frame[bin].Magnitude;
                }
            }

            yield return power;
        }
    }

    private static List<double> BlockPowers(float[][] channels)
    {
        int length = channels[0].Length;
        int block = Math.Min(Dsp.Samples(BlockSeconds), length);
        var sums = new double[length + 1];
        for (int i = 0; i < length; i++)
        {
            sums[i + 1] = sums[i] + channels.Sum(samples => (double)samples[i] * samples[i]) / channels.Length;
        }

        var blocks = new List<double>();
        for (int start = 0; start + block <= length; start += Dsp.Samples(HopSeconds))
        {
            blocks.Add((sums[start + block] - sums[start]) / block);
        }

        return blocks;
    }

    // How far the wave steps from its last sample to its first, against its largest step within a few ms either side.
    private static float SeamJump(float[] samples)
    {
        int near = Math.Min(Dsp.Samples(SeamSeconds), samples.Length / 2);
        float usual = 1e-6f;
        for (int i = 1; i < near; i++)
        {
            usual = MathF.Max(usual, MathF.Max(MathF.Abs(samples[i] - samples[i - 1]), MathF.Abs(samples[^i] - samples[^(i + 1)])));
        }

        return MathF.Abs(samples[0] - samples[^1]) / usual;
    }

    // An in-place radix-2 fast Fourier transform.
    private static void Transform(Complex[] data)
    {
        int n = data.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (data[i], data[j]) = (data[j], data[i]);
            }
        }

        for (int size = 2; size <= n; size <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.Tau / size);
            for (int start = 0; start < n; start += size)
            {
                var w = Complex.One;
                for (int k = 0; k < size / 2; k++)
                {
                    var odd = data[start + k + size / 2] * w;
                    data[start + k + size / 2] = data[start + k] - odd;
                    data[start + k] += odd;
                    w *= turn;
                }
            }
        }
    }
}
