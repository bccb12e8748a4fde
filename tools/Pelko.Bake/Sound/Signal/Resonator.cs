namespace Pelko.Bake;

/// <summary>A two-pole state-variable filter, which stays stable while it is being swept.</summary>
internal sealed class Resonator
{
    private const float FlatQ = 0.707f;

    private float slope;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public Resonator(float hertz = 1000, float q = FlatQ) => Tune(hertz, q);

    public Resonator Tune(float hertz, float q = FlatQ)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(hertz / Dsp.Rate, 0.0001f, 0.45f));
        damping = 1 / q;
        scale = 1 / (1 + slope * (slope + damping));
        return this;
    }

    public float Low(float input) => Step(input).Low;

    /// <summary>The band around the tuned frequency, at unity gain in its middle.</summary>
    public float Band(float input) => Step(input).Band * damping;

    public float High(float input)
    {
        var (low, band) = Step(input);
        return input - damping * band - low;
    }

    private (float Low, float Band) Step(float input)
    {
        float band = scale * (bandState + slope * (input + Dsp.Floor - lowState));
        float low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
