namespace Pelko.Bake;

/// <summary>Anything blown or bowed: a buzzing source that brightens as it grows, shaped by the resonances of a tube or box.</summary>
/// <param name="Width">Pulse width of the source: a half is hollow, less is nasal.</param>
/// <param name="Brightness">The highest strong harmonic at full breath.</param>
/// <param name="Attack">Seconds that a note takes to speak.</param>
/// <param name="Scoop">The fraction by which a note starts flat.</param>
/// <param name="Chorus">How loud a second, slightly sharp reed is.</param>
/// <param name="Formants">The fixed resonances, in hertz.</param>
internal sealed record Reed(float Width, float Brightness, float Attack, float Scoop, float Chorus, float[] Formants)
{
    private const float Release = 0.06f;
    private const float ChorusDetune = 1.005f;

    public float[] Play(Note note)
    {
        var first = new Oscillator();
        var second = new Oscillator();
        var bell = new Resonator();
        var waver = new Resonator(25);
        Resonator[] formants = [.. Formants.Select(hertz => new Resonator(hertz / note.Tone.Size, 4))];
        float cycleStrength = 1;
        return Dsp.Generate(note.Length + Release, time =>
        {
            float breath = note.Held(time, Attack, Release) * (0.75f + 0.25f * Dsp.Decay(time, 1.2f));
            float unsteady = waver.Low(note.Noise.Next()) * (0.1f + note.Tone.Rough);
            float hertz = note.Hertz(time) * (1 - Scoop * Dsp.Decay(time, 0.15f) + unsteady);
            float source = first.Pulse(hertz, Width) + Chorus * second.Pulse(hertz * ChorusDetune, Width);
            cycleStrength = first.Wrapped ? 1 + note.Tone.Rough * note.Noise.Next() : cycleStrength;
            source = source * cycleStrength + note.Noise.Next() * note.Tone.Breath * 3;
            source = bell.Tune(hertz * (1 + Brightness * breath * breath)).Low(source);
            float sample = source * 0.35f;
            foreach (var formant in formants)
            {
                sample += formant.Band(source);
            }

            return sample * breath;
        });
    }
}
