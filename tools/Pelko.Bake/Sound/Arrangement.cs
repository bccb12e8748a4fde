namespace Pelko.Bake;

/// <summary>One clip as a list of timed notes. Recipes and scores both come down to this.</summary>
internal sealed class Arrangement(string name)
{
    // Notes that are written alike share this many renderings: enough that no ear hears a repeat, and far quicker than one each.
    private const int Takes = 3;

    private readonly List<(double Time, Tone Tone, float[] Keys, float Length, float Gain)> notes = [];

    public string Name => name;

    public bool IsEmpty => notes.Count == 0;

    /// <summary>Music is in stereo and is levelled by its average; a cue is in mono and is levelled by its loudest moment.</summary>
    public bool IsMusic { get; init; }

    public double? LoopSeconds { get; set; }

    public float Level { get; set; }

    public float Room { get; set; } = 0.16f;

    /// <summary>Adds notes that sound together, strummed if the tone says so. A chord is about as loud as a single note.</summary>
    public void Add(double time, Tone tone, IReadOnlyList<float[]> chord, float length, float decibels)
    {
        for (int i = 0; i < chord.Count; i++)
        {
            notes.Add((time + i * tone.Strum, tone, chord[i], length, Dsp.Gain(decibels) / MathF.Sqrt(chord.Count)));
        }
    }

    public float[][] Render()
    {
        var takes = new Dictionary<(Tone, string), float[]>();
        var chooser = new NoiseSource(name);
        var sounds = notes.ConvertAll(note =>
        {
            string take = $"{name} {string.Join('>', note.Keys)} {note.Length:F3} {(int)chooser.Between(0, Takes)}";
            if (!takes.TryGetValue((note.Tone, take), out float[]? samples))
            {
                samples = takes[(note.Tone, take)] = new Note(note.Tone, note.Keys, note.Length, new NoiseSource(take)).Render();
            }

            return (Start: Dsp.Samples(note.Time), Samples: samples, note.Gain, note.Tone.Pan);
        });

        int length = sounds.Max(sound => sound.Start + sound.Samples.Length) + Dsp.Samples(RoomEcho.Ring);
        float[][] channels = IsMusic ? [new float[length], new float[length]] : [new float[length]];
        foreach (var (start, samples, gain, pan) in sounds)
        {
            for (int channel = 0; channel < channels.Length; channel++)
            {
                float side = IsMusic ? MathF.Sqrt(1 + (channel == 0 ? -pan : pan)) : 1;
                Dsp.Add(channels[channel], samples, start, gain * side);
            }
        }

        return Mastering.Finish(channels, this);
    }
}
