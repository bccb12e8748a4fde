namespace Pelko.Bake;

/// <summary>A string as a delay line that loses its treble on every round trip, heard through a resonant body.</summary>
/// <param name="Ring">Seconds that the open string sounds.</param>
/// <param name="Hardness">The highest strong harmonic of the pluck: low for a thumb, high for a pick.</param>
/// <param name="Position">Where along the string it is plucked.</param>
/// <param name="Body">The body's resonance in hertz.</param>
/// <param name="Release">Seconds that it takes to stop the string when the note ends.</param>
internal sealed record PluckedString(float Ring, float Hardness, float Position, float Body, float Release)
{
    private const int Harmonics = 40;

    public float[] Play(Note note)
    {
        float ring = Ring * note.Tone.Ring;
        float hertz = note.Hertz(0);
        var wave = new float[Dsp.Samples(MathF.Min(note.Length + Release, ring))];
        float[] pluck = Pluck(hertz, note.Noise);
        float loss = Dsp.Decay(1 / hertz, ring);
        float dulling = Math.Clamp(30000 / (hertz * hertz), 0.01f, 0.25f);
        for (int i = 0; i < wave.Length; i++)
        {
            double back = i - Dsp.Rate / (double)note.Hertz(Dsp.Seconds(i));
            float returning = float.Lerp(At(wave, back), (At(wave, back - 1) + At(wave, back + 1)) / 2, 2 * dulling);
            wave[i] = (i < pluck.Length ? pluck[i] : 0) + loss * returning;
        }

        var body = new Resonator(Body, 2.5f);
        var offset = new Resonator(hertz / 3);
        for (int i = 0; i < wave.Length; i++)
        {
            wave[i] = offset.High(wave[i] + body.Band(wave[i])) * note.Held(Dsp.Seconds(i), 0.002f, Release);
        }

        return wave;
    }

    private float[] Pluck(float hertz, NoiseSource noise)
    {
        var shape = new float[Dsp.Samples(1 / hertz)];
        for (int harmonic = 1; harmonic <= Math.Min(Harmonics, shape.Length / 4); harmonic++)
        {
            float strength = MathF.Sin(MathF.PI * harmonic * Position) / harmonic / (1 + MathF.Pow(harmonic / Hardness, 2));
            strength *= noise.Between(0.8f, 1.2f) * (harmonic % 2 == 0 ? -1 : 1);
            for (int i = 0; i < shape.Length; i++)
            {
                shape[i] += strength * MathF.Sin(MathF.Tau * harmonic * i / shape.Length);
            }
        }

        return shape;
    }

    private static float At(float[] wave, double position)
    {
        int index = (int)position;
        return position < 0 || index + 1 >= wave.Length ? 0 : float.Lerp(wave[index], wave[index + 1], (float)(position - index));
    }
}
