using System.Text.RegularExpressions;

namespace Pelko.Bake;

/// <summary>A chord symbol, from which accompanying parts take their notes.</summary>
internal sealed partial record ChordSymbol(int Root, int Bass, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["dim"] = [0, 3, 6],
        ["dim7"] = [0, 3, 6, 9],
        ["m7b5"] = [0, 3, 6, 10],
        ["aug"] = [0, 4, 8],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
    };

    public static ChordSymbol Parse(SoundLine line, string text)
    {
        var groups = Symbol().Match(text).Groups;
        if (!groups[0].Success || !Kinds.TryGetValue(groups[2].Value, out int[]? intervals))
        {
            throw line.Error($"'{text}' is not a chord; the kinds are{string.Join(' ', Kinds.Keys)}");
        }

        int root = SoundLine.Semitone(groups[1].Value);
        return new ChordSymbol(root, groups[3].Success ? SoundLine.Semitone(groups[3].Value) : root, intervals);
    }

    /// <summary>The whole chord, packed into the octave above <paramref name="home"/>, so that changes move by small steps.</summary>
    public IEnumerable<float> Voicing(float home) => Intervals.Select(interval => Above(home, Root + interval)).Order();

    /// <summary>One note of the chord, counted from the first root at or above <paramref name="home"/>; null for no such degree.</summary>
    public float? Degree(string degree, float home) => degree switch
    {
        "b" => Above(home, Bass),
        "1" => Above(home, Root),
        "3" => Above(home, Root) + Intervals[1],
        "5" => Above(home, Root) + Intervals[2],
        "7" => Above(home, Root) + (Intervals.Length > 3 ? Intervals[3] : 12),
        "8" => Above(home, Root) + 12,
        _ => null,
    };

    private static float Above(float home, int semitone) => MathF.Round(home) + ((semitone - (int)MathF.Round(home)) % 12 + 12) % 12;

    [GeneratedRegex("^([A-G][#b]?)([^/]*)(?:/([A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
