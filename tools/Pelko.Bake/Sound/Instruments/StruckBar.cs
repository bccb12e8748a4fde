namespace Pelko.Bake;

/// <summary>Anything that is struck and left to ring: a few decaying modes and the knock of the mallet.</summary>
/// <param name="Ring">Seconds that the lowest mode sounds at concert A. Lower notes ring longer.</param>
/// <param name="Knock">How much of the mallet is heard.</param>
/// <param name="Modes">Frequency, strength and life of each mode, relative to the lowest.</param>
internal sealed record StruckBar(float Ring, float Knock, (float Ratio, float Strength, float Life)[] Modes)
{
    private const float HighestMode = 14000;
    private const float KnockSeconds = 0.02f;
    private const int RetuneEvery = 32;

    public float[] Play(Note note)
    {
        float hertz = note.Hertz(0);
        float ring = Ring * note.Tone.Ring * MathF.Pow(440 / hertz, 0.35f);
        var samples = new float[Dsp.Samples(ring)];
        foreach (var (ratio, strength, life) in Modes.Where(mode => mode.Ratio * hertz < HighestMode))
        {
            var swing = new Complex(strength * note.Noise.Between(0.85f, 1.15f), 0);
            var turn = Complex.One;
            double loss = Dsp.Decay(Dsp.Seconds(1), ring * life);
            int end = Math.Min(samples.Length, Dsp.Samples(ring * life * 1.5f));
            for (int i = 0; i < end; i++)
            {
                if (i % RetuneEvery == 0)
                {
                    turn = Complex.FromPolarCoordinates(loss, Math.Tau * ratio * note.Hertz(Dsp.Seconds(i)) / Dsp.Rate);
                }

                samples[i] += (float)swing.Imaginary;
                swing *= turn;
            }
        }

        var mallet = new Resonator(MathF.Min(hertz * 3, 5000), 1.2f);
        Dsp.Add(samples, Dsp.Generate(KnockSeconds, time => mallet.Band(note.Noise.Next()) * Dsp.Decay(time, KnockSeconds)), 0, Knock);
        return samples;
    }
}
