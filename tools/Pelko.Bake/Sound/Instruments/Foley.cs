/*
 * Synthesises percussion and noises, each public method taking a Note and returning a newly filled
 * buffer of samples. ToyBand wraps these methods in Tones, and Note.Render calls them, then
 * colours, fades and levels the buffer, so the balance between a sound's layers matters here but
 * its overall loudness does not. Oscillators and resonators are made afresh in each call and
 * captured by the lambda given to Dsp.Generate. They carry state from one sample to the next, so
 * they must be stepped in time order and not shared between notes.
 */
namespace Pelko.Bake;

/// <summary>The noise-maker's table: drums, cloth, air and wet things. "Pitch" is the middle of the sound's spectrum.</summary>
internal static class Foley
{
    public static float[] Drum(Note note)
    {
        // The tone's Ring sets how long the drum lasts; the note's length only steers a glide of
        // its pitch.
        float ring = 0.4f * note.Tone.Ring;
        Oscillator skin = new(), overtone = new();
        var beater = new Resonator(note.Hertz(0) * 9);
        return Dsp.Generate(ring, time =>
        {
            // The extra 0.9 dies away quickly, so the skin starts sharp and drops to the note's
            // pitch. The overtone follows the same bend.
            float hertz = note.Hertz(time) * (1 + 0.9f * Dsp.Decay(time, 0.12f));
            return skin.Sine(hertz) * Dsp.Decay(time, ring)
                + 0.4f * overtone.Sine(hertz * 2.3f) * Dsp.Decay(time, ring / 2)
                + 1.5f * beater.Low(note.Noise.Next()) * Dsp.Decay(time, 0.05f);
        });
    }

    /// <summary>A cushion being hit. Long and low, it is an explosion.</summary>
    public static float[] Thump(Note note)
    {
        var stuffing = new Oscillator();
        var cloth = new Resonator();
        return Dsp.Generate(note.Length, time =>
        {
            float hertz = note.Hertz(time);
            float left = Dsp.Decay(time, note.Length * 1.3f);
            // The cutoff falls from 17 times the pitch (left = 1) towards 3 times. Squaring makes
            // the treble go sooner than the level: at left = 0.5 it is already down to 6.5 times.
            float rustle = cloth.Tune(hertz * (3 + 14 * left * left)).Low(note.Noise.Next());
            return (0.6f * stuffing.Sine(hertz * (0.8f + 0.7f * left)) + 3 * rustle) * left;
        });
    }

    public static float[] Brush(Note note)
    {
        float ring = 0.22f * note.Tone.Ring;
        var skin = new Oscillator();
        var wires = new Resonator(note.Hertz(0) * 13, 0.9f);
        return Dsp.Generate(ring, time =>
            wires.Band(note.Noise.Next()) * Dsp.Decay(time, ring) + 0.35f * skin.Sine(note.Hertz(time)) * Dsp.Decay(time, 0.1f));
    }

    public static float[] Shaker(Note note)
    {
        float ring = 0.12f * note.Tone.Ring;
        Resonator shell = new(6000, 1.5f), seeds = new(6500, 1);
        // The fifth power keeps the sign but leaves just the peaks, as separate grains: 0.5
        // shrinks to about 0.03, while values near 1 survive.
        return Dsp.Generate(ring, time =>
            seeds.Band(shell.Band(MathF.Pow(note.Noise.Next(), 5))) * Dsp.Ease(time / 0.014f) * Dsp.Decay(time, ring));
    }

    public static float[] Cymbal(Note note)
    {
        float ring = 1.6f * note.Tone.Ring;
        // The modes must be spread into an array. A lazy Select would make new resonators, with
        // new random frequencies, for every sample and lose their ringing.
        Resonator[] modes = [.. Enumerable.Range(0, 16).Select(_ => new Resonator(note.Noise.Between(2500, 9500), 60))];
        return Dsp.Generate(ring, time =>
        {
            float wash = note.Noise.Next() * Dsp.Decay(time, ring);
            return modes.Sum(mode => mode.Band(wash));
        });
    }

    /// <summary>Filtered air that swells and dies: a whoosh, or with a hard start and a fade, a hiss.</summary>
    public static float[] Air(Note note, float swell)
    {
        Resonator band = new(), top = new();
        return Dsp.Generate(note.Length, time =>
        {
            float hertz = note.Hertz(time);
            float along = time / note.Length;
            float air = top.Tune(hertz * 2.5f).Low(band.Tune(hertz, note.Tone.Q).Band(note.Noise.Next()));
            // Swell is the fraction of the note spent rising, and must lie strictly between 0 and
            // 1 because both it and its remainder are divisors. At 0.04, a one-second note rises
            // for 40 ms and falls for 960 ms.
            return air * Dsp.Ease(along / swell) * Dsp.Ease((1 - along) / (1 - swell));
        });
    }

    /// <summary>A cork or a bubble: a cavity whose pitch rises as it opens.</summary>
    public static float[] Pop(Note note)
    {
        var lips = new Resonator(note.Hertz(0) * 2.5f, 1.5f);
        // Passing note.Hertz itself lets a glide in the keys add to the bubble's own rise.
        float[] samples = Bubble(note.Length, note.Hertz);
        Dsp.Add(samples, Dsp.Generate(0.015f, time => lips.Band(note.Noise.Next()) * Dsp.Decay(time, 0.015f)), 0, 1.5f);
        return samples;
    }

    /// <summary>A stream of bubbles, "rate" to the second.</summary>
    public static float[] Bubbles(Note note)
    {
        const float Longest = 0.11f;
        // The extra time leaves room for the longest bubble when it starts just before the note
        // ends.
        var samples = new float[Dsp.Samples(note.Length + Longest)];
        // Gaps vary around 1 / Rate: at 28 to the second they run from about 14 to 57 ms.
        for (float time = 0; time < note.Length; time += note.Noise.Between(0.4f, 1.6f) / note.Tone.Rate)
        {
            float hertz = note.Hertz(time) * note.Noise.Between(0.7f, 1.4f);
            Dsp.Add(samples, Bubble(note.Noise.Between(0.05f, Longest), _ => hertz), Dsp.Samples(time), note.Noise.Between(0.4f, 1));
        }

        return samples;
    }

    /// <summary>Something wet being squeezed: spluttering noise through two wobbling resonances.</summary>
    public static float[] Squelch(Note note)
    {
        Resonator low = new(), high = new(), wobble = new(35), splutter = new(90);
        return Dsp.Generate(note.Length, time =>
        {
            // The exponential turns the wobble into a ratio, so the frequency stays positive
            // however far the noise swings.
            float hertz = note.Hertz(time) * MathF.Exp(9 * wobble.Low(note.Noise.Next()));
            // Cutting off the negative half of the slow noise makes gaps in the splutter; the
            // small constant keeps a trace of sound in them.
            float source = note.Noise.Next() * (0.012f + MathF.Max(0, splutter.Low(note.Noise.Next())));
            float wet = low.Tune(hertz, 9).Band(source) + 0.45f * high.Tune(hertz * 2.6f, 11).Band(source);
            return wet * Dsp.Ease(time / 0.006f) * Dsp.Ease(1.5f * (1 - time / note.Length));
        });
    }

    /// <summary>Scattered snaps, "rate" to the second: fire, tearing cloth, crumbs.</summary>
    public static float[] Crackle(Note note)
    {
        var snap = new Resonator();
        float next = 0;
        float strength = 0;
        return Dsp.Generate(note.Length, time =>
        {
            if (time >= next)
            {
                // Stepping from the previous due time, not from the current sample, keeps rounding
                // from slowing the rate. At 60 to the second the gaps are about 2 to 32 ms.
                next += note.Noise.Between(0.1f, 1.9f) / note.Tone.Rate;
                strength = note.Noise.Between(0.25f, 1);
                snap.Tune(note.Hertz(time) * note.Noise.Between(0.6f, 1.6f), note.Tone.Q);
            }

            // This decay is per sample: strength halves in about 86 samples, whatever the pitch.
            // The added floor makes it settle at 125 times Dsp.Floor instead of shrinking towards
            // zero.
            strength = strength * 0.992f + Dsp.Floor;
            return snap.Band(note.Noise.Next() * strength) * Dsp.Ease(3 * (1 - time / note.Length));
        });
    }

    /// <summary>Wood that sticks and slips; the pitch is the number of slips in a second.</summary>
    public static float[] Creak(Note note)
    {
        var slips = new Oscillator();
        var waver = new Resonator(20);
        Resonator[] boards = [.. new[] { 430, 790, 1270, 2100 }.Select(hertz => new Resonator(hertz / note.Tone.Size, 14))];
        return Dsp.Generate(note.Length + 0.04f, time =>
        {
            // The saw's value is dropped; the call is needed to advance the phase and update
            // Wrapped.
            slips.Saw(note.Hertz(time) * (1 + 4 * waver.Low(note.Noise.Next())));
            // Each slip is an impulse one sample long, and the boards' resonances supply all the
            // sound between slips.
            float slip = slips.Wrapped ? note.Noise.Between(0.5f, 1) * note.Held(time, 0.03f, 0.02f) : 0;
            return boards.Sum(board => board.Band(slip));
        });
    }

    /// <summary>A twanged spring.</summary>
    public static float[] Boing(Note note)
    {
        var spring = new Oscillator();
        var mouth = new Resonator();
        return Dsp.Generate(note.Length, time =>
        {
            float left = Dsp.Decay(time, note.Length * 1.5f);
            float wobble = MathF.Sin(MathF.Tau * 15 * time);
            float hertz = note.Hertz(time) * (1 + 0.1f * wobble);
            // The mouth opens from about 2.5 to 5.5 times the pitch as the sound dies, and the
            // wobble that bends the pitch moves it by one more either way.
            return mouth.Tune(hertz * (5.5f - 3 * left + wobble), 5).Low(spring.Saw(hertz)) * left;
        });
    }

    private static float[] Bubble(float seconds, Func<float, float> hertzAt)
    {
        var cavity = new Oscillator();
        // The pitch factor climbs in a straight line from 0.8 to 1.9 over the bubble's life.
        return Dsp.Generate(seconds, time =>
            cavity.Sine(hertzAt(time) * (0.8f + 1.1f * time / seconds)) * Dsp.Ease(time / 0.002f) * Dsp.Decay(time, seconds * 1.2f));
    }
}
