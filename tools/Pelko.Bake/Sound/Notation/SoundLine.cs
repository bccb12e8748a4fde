using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelko.Bake;

/// <summary>A line of a recipe or score, split into words. It reads the values that both share, and is blamed when one is wrong.</summary>
internal sealed partial record SoundLine(string File, int Number, string[] Words)
{
    private const float LowestKey = 0;
    private const float HighestKey = 127;

    public string this[int index] => index < Words.Length ? Words[index] : throw Error($"something is missing after '{Words[^1]}'");

    public static List<SoundLine> Read(string file) =>
    [
        .. System.IO.File.ReadLines(file)
            .Select((text, index) => new SoundLine(file, index + 1, Split(Comment().Replace(text, ""))))
            .Where(line => line.Words.Length > 0),
    ];

    public static string[] Split(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The semitone within the octave of a name such as "F#" or "Bb".</summary>
    public static int Semitone(string name) => "C D EF G A B".IndexOf(name[0]) + (name.Length == 1 ? 0 : name[1] == '#' ? 1 : -1);

    public BakeException Error(string reason) => new(File, reason, Number);

    public float Value(string text, float least, float most) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && value >= least && value <= most
            ? value
            : throw Error($"'{text}' is not a number from {least} to {most}");

    /// <summary>A note name ("C4" is 60) or a frequency in hertz.</summary>
    public float Key(string text)
    {
        var name = NoteName().Match(text);
        if (name.Success)
        {
            return Playable(Semitone(name.Groups[1].Value) + 12 * (int.Parse(name.Groups[2].Value) + 1));
        }

        return text.Length > 0 && char.IsDigit(text[0])
            ? Dsp.Key(Value(text, 10, 12000))
            : throw Error($"'{text}' is not a pitch; write a note such as F#4");
    }

    public float Playable(float key) => key is >= LowestKey and <= HighestKey ? key : throw Error("a note is out of range");

    public (string Name, string Value) Option(string word) =>
        word.Split('=') is [var name, var value] ? (name, value) : throw Error($"'{word}' is not an option; write name=value");

    // A sharp sign follows a letter, so only a '#' that starts a word opens a comment.
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();

    [GeneratedRegex("^([A-G][#b]?)([0-8])$")]
    private static partial Regex NoteName();
}
