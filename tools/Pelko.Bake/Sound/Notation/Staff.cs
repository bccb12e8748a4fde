/*
 * Turns the text of note lines into steps with a start and a length in bars. Append cuts a line
 * into bars, Group splits a bar into words and brackets, and Share divides the time, calling
 * itself for each bracket. Steps are added in order of start, which Section.ChordAt relies on to
 * find the latest chord.
 */
namespace Pelko.Bake;

/// <summary>What one part plays in one section, with time counted in bars.</summary>
internal sealed class Staff
{
    /// <summary>
    /// Kept between bars and lines, so a "-" that opens a bar holds the note before it. It starts
    /// true so that a leading "-" has no step to lengthen.
    /// </summary>
    private bool resting = true;

    public List<(SoundLine Line, string Text, double Start, double Length)> Steps { get; } = [];

    public int Bars { get; private set; }

    /// <summary>Appends the bars of a line. Each bar is shared equally between its steps, and a bracket is shared again.</summary>
    public void Append(SoundLine line, int beats)
    {
        string text = string.Join(' ', line.Words.Skip(1)).Replace("[", " [ ").Replace("]", " ] ");
        string[] bars = text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (bars.Length == 0)
        {
            throw line.Error($"'{line[0]}' has no bars");
        }

        foreach (string bar in bars)
        {
            var steps = Group(line, SoundLine.Split(bar));
            // With 4 beats, 1, 2, 4 or 8 steps fit, but 3 or 6 do not. A bracket counts as one
            // step and may hold any number.
            if (steps.Count % beats != 0 && beats % steps.Count != 0)
            {
                throw line.Error($"the bar '{bar}' has {steps.Count} steps, which do not fit {beats} beats");
            }

            Share(line, steps, Bars++, 1);
        }
    }

    private static List<string[]> Group(SoundLine line, string[] words)
    {
        var steps = new List<string[]>();
        int depth = 0;
        int start = 0;
        // Stops once depth is negative, so that a "]" before its "[" cannot be balanced by a later
        // one.
        for (int i = 0; i < words.Length && depth >= 0; i++)
        {
            depth += words[i] == "[" ? 1 : words[i] == "]" ? -1 : 0;
            if (depth == 0)
            {
                steps.Add(words[start..(i + 1)]);
                start = i + 1;
            }
        }

        return depth == 0 && steps.Count > 0 ? steps : throw line.Error("a bracket is empty or unmatched");
    }

    private void Share(SoundLine line, List<string[]> steps, double start, double length)
    {
        double each = length / steps.Count;
        for (int i = 0; i < steps.Count; i++)
        {
            switch (steps[i])
            {
                // In "A4 [B4 C5] - ." each step is 0.25 bar, so B4 and C5 get 0.125 each, and the
                // "-" lengthens C5 to 0.375.
                case ["[", .. var inner, "]"]:
                    Share(line, Group(line, inner), start + i * each, each);
                    break;
                case ["."]:
                    resting = true;
                    break;
                case ["-"] when resting:
                    break;
                case ["-"]:
                    Steps[^1] = Steps[^1] with { Length = Steps[^1].Length + each };
                    break;
                default:
                    Steps.Add((line, steps[i][0], start + i * each, each));
                    resting = false;
                    break;
            }
        }
    }
}
