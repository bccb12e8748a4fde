/*
 * Speaks the letters of the tone's Say within one note. Play looks up each letter's Phoneme and
 * divides the note's length by their shares, then, sample by sample, eases the mouth and the sound
 * sources towards the current letter. Throat and breath pass through three tuned resonances, while
 * the hiss has its own fixed one.
 */
namespace Pelko.Bake;

/// <summary>A wordless voice: a buzzing throat behind a mouth that slides from letter to letter of the tone's "say".</summary>
internal static class Mumble
{
    private const float Release = 0.06f;
    /// <summary>
    /// The part of the remaining distance covered per sample, so about 63% is covered in 18 ms.
    /// </summary>
    private const float MouthSpeed = 1 / (0.018f * Dsp.Rate);
    private const float ThroatSpeed = 1 / (0.008f * Dsp.Rate);

    public static float[] Play(Note note)
    {
        var tone = note.Tone;
        // Say needs at least one letter, and a letter missing from the table throws.
        Phoneme[] letters = [.. tone.Say.Select(letter => Phoneme.Letters[letter])];
        // For "ma" over 0.8 s the shares total 1.6, so m lasts 0.3 s and a 0.5 s.
        float secondsPerShare = note.Length / letters.Sum(letter => letter.Share);
        int current = 0;
        float letterEnd = letters[0].Share * secondsPerShare;
        var formants = letters[0].Formants;
        var sources = Vector3.Zero;

        var throat = new Oscillator();
        var waver = new Resonator(30);
        var teeth = new Resonator(5500, 2);
        Resonator first = new(), second = new(), third = new();
        float cycleStrength = 1;
        bool oddCycle = false;

        return Dsp.Generate(note.Length + Release, time =>
        {
            // The last letter is held through the release.
            if (time > letterEnd && current < letters.Length - 1)
            {
                letterEnd += letters[++current].Share * secondsPerShare;
            }

            var letter = letters[current];
            formants = Vector3.Lerp(formants, letter.Formants, MouthSpeed);
            sources = Vector3.Lerp(sources, new Vector3(letter.Voice, letter.Air, letter.Hiss) + new Vector3(Dsp.Floor), ThroatSpeed);
            var (voice, air, hiss) = (sources.X, sources.Y, sources.Z);

            float buzz = throat.Saw(note.Hertz(time) * (1 + waver.Low(note.Noise.Next()) * (0.35f + 2 * tone.Rough)));
            if (throat.Wrapped)
            {
                // A growl is a throat whose every other beat is weak.
                oddCycle = !oddCycle;
                // At Rough = 1 odd cycles keep 0 to 0.5 of their strength and even ones 0.7 to 1;
                // at 0 all stay at 1.
                cycleStrength = 1 - tone.Rough * (oddCycle ? note.Noise.Between(0.5f, 1) : note.Noise.Between(0, 0.3f));
            }

            float source = buzz * cycleStrength * voice + note.Noise.Next() * (air * 0.7f + tone.Breath * voice);
            var tuned = formants / tone.Size;
            float sample = first.Tune(tuned.X, 4.5f).Band(source)
                - second.Tune(tuned.Y, 8).Band(source) * 1.1f
                + third.Tune(tuned.Z, 10).Band(source) * 0.7f
                + teeth.Band(note.Noise.Next()) * hiss;
            return sample * note.Held(time, 0.012f, Release) * (1 - 0.35f * time / note.Length);
        });
    }
}
