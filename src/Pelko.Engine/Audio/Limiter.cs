namespace Pelko.Engine;

/// <summary>Keeps a busy mix under -1 dBFS. It hears each peak a moment early and turns down for it, so the wave keeps its shape.</summary>
internal sealed class Limiter(int sampleRate)
{
    private const float Threshold = 0.8f;
    private const float Ceiling = 0.88f;
    private const float LookAheadSeconds = 0.002f;
    private const float ReleaseSeconds = 0.15f;

    private readonly float[] delayed = new float[2 * (int)(LookAheadSeconds * sampleRate)];
    private readonly float attack = 4 / (LookAheadSeconds * sampleRate);
    private readonly float release = 1 - 1 / (ReleaseSeconds * sampleRate);
    private int head;
    private float peak = Threshold;
    private float gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            peak = MathF.Max(MathF.Max(Threshold, peak * release), MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));
            gain += (Threshold / peak - gain) * attack;
            (stereo[i], delayed[head]) = (RoundOff(delayed[head] * gain), stereo[i]);
            (stereo[i + 1], delayed[head + 1]) = (RoundOff(delayed[head + 1] * gain), stereo[i + 1]);
            head = (head + 2) % delayed.Length;
        }
    }

    // Whatever the gain was too slow for is bent under the ceiling.
    private static float RoundOff(float sample)
    {
        const float Room = Ceiling - Threshold;
        var excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Room * MathF.Tanh(excess / Room), sample);
    }
}
