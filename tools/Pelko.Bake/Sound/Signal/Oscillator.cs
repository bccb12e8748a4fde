namespace Pelko.Bake;

/// <summary>The raw vibration inside a reed, a throat or a drum skin. Each call advances one sample.</summary>
internal sealed class Oscillator
{
    private float phase;

    /// <summary>Whether the last sample began a new cycle.</summary>
    public bool Wrapped { get; private set; }

    public float Sine(float hertz)
    {
        Advance(hertz);
        return MathF.Sin(MathF.Tau * phase);
    }

    public float Saw(float hertz)
    {
        float step = Advance(hertz);
        return RoundedSaw(phase, step);
    }

    public float Pulse(float hertz, float width)
    {
        float step = Advance(hertz);
        float shifted = phase + width;
        return RoundedSaw(phase, step) - RoundedSaw(shifted - MathF.Floor(shifted), step);
    }

    private float Advance(float hertz)
    {
        float step = hertz / Dsp.Rate;
        phase += step;
        Wrapped = phase >= 1;
        phase -= MathF.Floor(phase);
        return step;
    }

    // Rounding the jump over two samples keeps harmonics above the sample rate from folding back as whistles.
    private static float RoundedSaw(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step);
        float before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
