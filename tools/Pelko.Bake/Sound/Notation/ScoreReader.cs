/*
 * Turns the lines of a score into timed notes on one Arrangement. Read feeds the lines through one
 * reader in file order, so settings, parts and sections must stand above the lines that use them.
 * Note lines only fill the section being written; notes reach the arrangement when a "play" or
 * "loop" line names a section. Play then walks that section's staves, converts bars to seconds
 * with the tempo, beats and swing in force, and moves the clock on.
 */
namespace Pelko.Bake;

/// <summary>Reads a ".score" file: one piece of music, written in sections and played in a given order.</summary>
internal sealed class ScoreReader
{
    /// <summary>
    /// Each note takes exactly one of these three offsets, or 0, before the random touch is added.
    /// </summary>
    private const float Accent = 3;
    private const float Ghost = -6;
    private const float OffBeat = -1.5f;

    // No player is exact: each note is up to this late, and this much louder or softer.
    private const float TimingSlack = 0.006f;
    private const float TouchSlack = 0.8f;

    private readonly ToneTable tones = new();
    private readonly Dictionary<string, Section> sections = [];
    private readonly Arrangement piece;
    /// <summary>
    /// Seeded by the score's name and drawn from twice for each note, so an added or moved note
    /// also shifts the timing and touch of the notes after it.
    /// </summary>
    private readonly NoiseSource hand;
    private Section? writing;
    private float tempo = 100;
    /// <summary>
    /// Checks the bars of note lines as they are read, and also sets how long a bar lasts when a
    /// section is played.
    /// </summary>
    private int beats = 4;
    private float swing;
    /// <summary>
    /// Seconds from the start of the piece to where the next section begins.
    /// </summary>
    private double clock;

    private ScoreReader(string name)
    {
        piece = new Arrangement(name) { IsMusic = true, Room = 0.3f };
        hand = new NoiseSource(name);
    }

    public static Arrangement Read(string file, string name)
    {
        var reader = new ScoreReader(name);
        SoundLine.Read(file).ForEach(reader.Read);
        return reader.piece.IsEmpty ? throw new BakeException(file, "nothing is played; end with a 'play' or 'loop' line") : reader.piece;
    }

    private void Read(SoundLine line)
    {
        switch (line[0])
        {
            case "tempo":
                tempo = line.Value(line[1], 30, 400);
                break;
            case "beats":
                beats = (int)line.Value(line[1], 1, 12);
                break;
            case "swing":
                swing = line.Value(line[1], 0, 0.5f);
                break;
            case "room":
                piece.Room = line.Value(line[1], 0, 1);
                break;
            case "level":
                piece.Level = line.Value(line[1], -12, 4);
                break;
            case "part":
                tones.Define(line);
                break;
            case "section":
                // Find runs before the new section is stored, so "section A from A" builds on the
                // earlier A.
                writing = sections[line[1]] = new Section(line, line.Words is [_, _, "from", ..] ? Find(line, line[3]) : null);
                break;
            case "play" or "loop":
                Array.ForEach(line.Words[1..], entry => Play(line, entry));
                // The loop covers the whole piece up to here, not just this line's sections, and a
                // later "play" line clears it.
                piece.LoopSeconds = line[0] == "loop" ? clock : null;
                break;
            // Keywords are matched first, so a part that shares a keyword's name cannot be given
            // notes.
            case var part when part == Section.ChordStaff || tones.Contains(part):
                (writing ?? throw line.Error("notes must follow a 'section' line")).Append(line, beats);
                break;
            default:
                throw line.Error($"'{line[0]}' is neither a keyword nor a part");
        }
    }

    private Section Find(SoundLine line, string name) =>
        sections.GetValueOrDefault(name) ?? throw line.Error($"there is no section '{name}'");

    private void Play(SoundLine line, string entry)
    {
        // "verse+5" plays "verse" five semitones up. The first sign ends the name, so "verse-2"
        // means "verse" two semitones down.
        int sign = entry.IndexOfAny(['+', '-']);
        var section = Find(line, sign < 0 ? entry : entry[..sign]);
        float shift = sign < 0 ? 0 : line.Value(entry[sign..], -24, 24);
        foreach (string part in section.Staves.Keys.Where(part => part != Section.ChordStaff))
        {
            var tone = tones.Find(line, part, []);
            foreach (var (source, text, start, length) in section.Steps(part))
            {
                // The shift comes after chords and hits are resolved, so it moves them too, and
                // the range is checked again on the shifted key. The chord is looked up only when
                // a pitch needs it.
                var chord = Pitches(source, text.TrimEnd('!', '?'), tone, () => section.ChordAt(start, source))
                    .Select(glide => Array.ConvertAll(glide, key => source.Playable(key + shift)));
                // Starts are sums of fractions, hence the tolerance. With 4 beats, bar 1.25 is
                // beat 5 and on the beat; bar 1.125 is beat 4.5 and off it.
                bool onBeat = Math.Abs(start * beats - Math.Round(start * beats)) < 0.01;
                float touch = text[^1] == '!' ? Accent : text[^1] == '?' ? Ghost : onBeat ? 0 : OffBeat;
                float seconds = MathF.Max(0.01f, (float)(SecondsAt(start + length) - SecondsAt(start)) * tone.Gate);
                double time = clock + SecondsAt(start) + hand.Between(0, TimingSlack);
                piece.Add(time, tone, [.. chord], seconds, touch + hand.Next() * TouchSlack);
            }
        }

        // Moves only after the last part, so that the parts of a section start together.
        clock += SecondsAt(section.Bars);
    }

    // Swing stretches the first half of every beat and squeezes the second.
    private double SecondsAt(double bar)
    {
        // Whole beats stay put. At tempo 120 with swing 0.2, beat 0.5 becomes 0.6 and falls at 0.3
        // s instead of 0.25 s.
        double beat = bar * beats;
        double within = beat - Math.Floor(beat);
        return (beat + swing * Math.Min(within, 1 - within)) * 60 / tempo;
    }

    /// <summary>
    /// Gives one array of keys for each simultaneous note, with more than one key where it glides:
    /// "C4&gt;E4+G4" gives [60, 64] and [67].
    /// </summary>
    private static IEnumerable<float[]> Pitches(SoundLine line, string text, Tone tone, Func<ChordSymbol> chord)
    {
        return text == "c"
            ? chord().Voicing(tone.Home).Select(key => new[] { key })
            : text.Split('+').Select(glide => glide.Split('>').Select(KeyOf).ToArray());

        // Octave marks are peeled off the end one at a time, so "F#4'" is 66 + 12 = 78. A note
        // name needs two characters or more, which leaves single ones to the chord.
        float KeyOf(string pitch) => pitch switch
        {
            [.. var rest, '\''] => KeyOf(rest) + 12,
            [.. var rest, ','] => KeyOf(rest) - 12,
            "x" => tone.Home,
            [>= 'A' and <= 'G', _, ..] => line.Key(pitch),
            [_] when chord().Degree(pitch, tone.Home) is { } key => key,
            _ => throw line.Error($"'{pitch}' is not a note (F#4), a chord note (c b 1 3 5 7 8) or a hit (x)"),
        };
    }
}
