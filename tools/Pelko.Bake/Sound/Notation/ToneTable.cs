/*
 * Maps names to tones for one file. Define adds a part by copying a known tone with options
 * applied, and ScoreReader asks Contains whether a line's first word is a part and Find for the
 * tone to play.
 */
namespace Pelko.Bake;

/// <summary>The instruments that one file can name: the band's, and the parts that the file sets up from them.</summary>
internal sealed class ToneTable
{
    /// <summary>
    /// Parts share this table with the instruments, so a part may take an instrument's name and
    /// replace it for later lookups.
    /// </summary>
    private readonly Dictionary<string, Tone> tones = ToyBand.Instruments();

    public bool Contains(string name) => tones.ContainsKey(name);

    /// <summary>Reads "part NAME INSTRUMENT options".</summary>
    public void Define(SoundLine line) => tones[line[1]] = Find(line, line[2], line.Words.Skip(3));

    /// <summary>
    /// Options apply from left to right, each to the result of the one before, so the last of two
    /// equal names wins, except for "gain", which adds up. The stored tone itself is not changed.
    /// </summary>
    public Tone Find(SoundLine line, string name, IEnumerable<string> options) =>
        tones.TryGetValue(name, out var tone)
            ? options.Aggregate(tone, (changed, option) => Apply(line, changed, option))
            : throw line.Error($"there is no instrument or part '{name}'");

    private static Tone Apply(SoundLine line, Tone tone, string option)
    {
        var (name, text) = line.Option(option);
        // "gain" is relative: a tone at -6 with "gain=-3" ends at -9, and the limits bound the
        // change, not the sum. The other options replace the value. "times" drops any fraction,
        // and a "say" that fails the letter test falls through to the arm that reports it.
        return name switch
        {
            "gain" => tone with { Gain = tone.Gain + line.Value(text, -40, 20) },
            "pan" => tone with { Pan = line.Value(text, -1, 1) },
            "attack" => tone with { Attack = line.Value(text, 0, 10) },
            "fade" => tone with { Fade = line.Value(text, 0, 60) },
            "ring" => tone with { Ring = line.Value(text, 0.1f, 8) },
            "lowpass" => tone with { Lowpass = line.Value(text, 50, 16000) },
            "drive" => tone with { Drive = line.Value(text, 0, 20) },
            "vibrato" => tone with { Vibrato = line.Value(text, 0, 12) },
            "tremolo" => tone with { Tremolo = line.Value(text, 0, 1) },
            "rate" => tone with { Rate = line.Value(text, 0.1f, 1000) },
            "q" => tone with { Q = line.Value(text, 0.3f, 50) },
            "size" => tone with { Size = line.Value(text, 0.3f, 3) },
            "rough" => tone with { Rough = line.Value(text, 0, 1) },
            "breath" => tone with { Breath = line.Value(text, 0, 5) },
            "strum" => tone with { Strum = line.Value(text, 0, 1) },
            "times" => tone with { Times = (int)line.Value(text, 1, 200) },
            "every" => tone with { Every = line.Value(text, 0.005f, 5) },
            "slow" => tone with { Slow = line.Value(text, 0.5f, 1.5f) },
            "swell" => tone with { Swell = line.Value(text, -20, 20) },
            "gate" => tone with { Gate = line.Value(text, 0.05f, 4) },
            "home" => tone with { Home = line.Key(text) },
            "say" when text.Length > 0 && text.All(Phoneme.Letters.ContainsKey) => tone with { Say = text },
            "say" => throw line.Error($"a mumble can only say the letters {string.Concat(Phoneme.Letters.Keys)}"),
            _ => throw line.Error($"there is no option '{name}'"),
        };
    }
}
