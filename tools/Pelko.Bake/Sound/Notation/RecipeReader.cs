/*
 * Turns a recipe file into Arrangements in two passes. Read first defines the tones and gathers
 * each cue's layer lines, then Variants builds the cues, so a "part" line may come after a cue
 * that uses it. A cue whose layers hold choices in braces yields several numbered arrangements,
 * with Choose settling the words before AddLayer parses them.
 */
using System.Text.RegularExpressions;

namespace Pelko.Bake;

/// <summary>Reads a ".cues" file: any number of short sounds, each a few timed layers.</summary>
internal static partial class RecipeReader
{
    /// <param name="file">The recipes.</param>
    /// <param name="prefix">What goes before a cue's name to make its clip's name.</param>
    public static List<Arrangement> Read(string file, string prefix)
    {
        var tones = new ToneTable();
        var cues = new List<(SoundLine Header, List<SoundLine> Layers)>();
        foreach (var line in SoundLine.Read(file))
        {
            switch (line[0])
            {
                case "part":
                    tones.Define(line);
                    break;
                case "cue":
                    cues.Add((line, []));
                    break;
                default:
                    (cues.Count > 0 ? cues[^1].Layers : throw line.Error("a layer must follow a 'cue' line")).Add(line);
                    break;
            }
        }

        // Variants is lazy; spreading it into the list makes its errors surface here.
        return [.. cues.SelectMany(cue => Variants(cue.Header, cue.Layers, prefix, tones))];
    }

    private static IEnumerable<Arrangement> Variants(SoundLine header, List<SoundLine> layers, string prefix, ToneTable tones)
    {
        if (layers.Count == 0)
        {
            throw header.Error("the cue has no layers");
        }

        // The largest set of choices decides the count, not the product: {a|b} with {x|y|z} gives
        // three variants. Without choices there is one, and its name gets no number.
        int count = layers.SelectMany(line => line.Words)
            .SelectMany(word => Choice().Matches(word))
            .Select(choice => choice.Value.Split('|').Length)
            .DefaultIfEmpty(1)
            .Max();
        for (int variant = 0; variant < count; variant++)
        {
            var cue = new Arrangement(prefix + header[1] + (count > 1 ? $" {variant + 1}" : ""));
            ReadOptions(header, cue);
            layers.ForEach(layer => AddLayer(Choose(layer, variant), cue, tones));
            yield return cue;
        }
    }

    private static void ReadOptions(SoundLine header, Arrangement cue)
    {
        foreach (var (name, text) in header.Words.Skip(2).Select(header.Option))
        {
            _ = name switch
            {
                "level" => cue.Level = header.Value(text, -12, 4),
                "room" => cue.Room = header.Value(text, 0, 1),
                _ => throw header.Error($"a cue has no option '{name}'"),
            };
        }
    }

    private static SoundLine Choose(SoundLine line, int variant) => line with
    {
        Words = Array.ConvertAll(line.Words, word => Choice().Replace(word, choice =>
        {
            string[] choices = choice.Groups[1].Value.Split('|');
            // Shorter sets start again, so {a|b} gives a, b, a over three variants.
            return choices[variant % choices.Length];
        })),
    };

    private static void AddLayer(SoundLine line, Arrangement cue, ToneTable tones)
    {
        double time = line.Value(line[0], 0, 30);
        // A layer's words are time, tone, keys and length; options start at the fifth.
        var tone = tones.Find(line, line[1], line.Words.Skip(4));
        string[] run = line[2].Split(',');
        float length = line.Value(line[3], 0.01f, 20);
        double gap = tone.Every;
        // Times repeats the whole run: three steps with Times = 2 make six notes.
        for (int step = 0; step < run.Length * tone.Times; step++)
        {
            // Commas part the steps, "+" the notes of a chord and ">" the keys of a glide, so
            // "60+64>67" holds 60 while 64 glides to 67.
            float[][] chord = [.. run[step % run.Length].Split('+').Select(glide => glide.Split('>').Select(KeyOf).ToArray())];
            cue.Add(time, tone, chord, length, step * tone.Swell);
            time += gap;
            // With Every = 0.08 and Slow = 1.5 the gaps are 0.08, 0.12 and 0.18 s.
            gap *= tone.Slow;
        }

        float KeyOf(string pitch) => pitch == "x" ? tone.Home : line.Key(pitch);
    }

    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Choice();
}
