namespace Pelko.Bake;

/// <summary>One sounding of an instrument. Its pitch glides evenly through <paramref name="keys"/> (60 is middle C).</summary>
internal sealed class Note(Tone tone, float[] keys, float length, NoiseSource noise)
{
    // Every instrument is brought to one heard level, so that "gain" means the same on all of them.
    private const float StandardLevel = -20;
    private const float LevelWindow = 0.15f;
    private const float VibratoOnset = 0.18f;

    private readonly float steadyHertz = Dsp.Hertz(keys[0]);

    public Tone Tone => tone;

    public float Length => length;

    public NoiseSource Noise => noise;

    public float Hertz(float time)
    {
        if (keys.Length == 1 && tone.Vibrato == 0)
        {
            return steadyHertz;
        }

        float along = Math.Clamp(time / length, 0, 1) * (keys.Length - 1);
        int from = (int)along;
        float key = float.Lerp(keys[from], keys[Math.Min(from + 1, keys.Length - 1)], Dsp.Ease(along - from));
        return Dsp.Hertz(key + tone.Vibrato * Dsp.Ease(time / VibratoOnset) * MathF.Sin(MathF.Tau * tone.Rate * time));
    }

    /// <summary>The envelope of something blown or bowed: it rises, holds for the note's length, and is let go.</summary>
    public float Held(float time, float attack, float release) => Dsp.Ease(time / attack) * Dsp.Ease(1 - (time - length) / release);

    public float[] Render()
    {
        float[] samples = tone.Instrument(this);
        Colour(samples);
        Dsp.FadeEnds(samples, MathF.Max(tone.Attack, 0.0005f), 0.006f);
        Dsp.Scale(samples, Dsp.Gain(StandardLevel + tone.Gain - Loudness.HeardLoudest([samples], LevelWindow)));
        return samples;
    }

    private void Colour(float[] samples)
    {
        float drive = tone.Drive > 0 ? tone.Drive / Dsp.Gain(Loudness.Peak([samples])) : 0;
        var muffle = tone.Lowpass > 0 ? new Resonator(tone.Lowpass) : null;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = Dsp.Seconds(i);
            float sample = drive > 0 ? MathF.Tanh(samples[i] * drive) : samples[i];
            if (tone.Tremolo > 0)
            {
                sample *= 1 - tone.Tremolo * (1 - MathF.Cos(MathF.Tau * tone.Rate * time)) / 2;
            }

            if (tone.Fade > 0)
            {
                sample *= Dsp.Gain(-tone.Fade * time / length);
            }

            samples[i] = muffle?.Low(sample) ?? sample;
        }
    }
}
