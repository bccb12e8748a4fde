/*
 * The constructor reads the glyph table into a dictionary sorted by character, one glyph each, and
 * throws a BakeException with the line number on a bad or repeated row. Parse moves each path from
 * the table's coordinates to the pen and baseline that Glyph promises. Write then lays glyphs out
 * by their advances, while Glyphs hands them over in character order.
 */
using SkiaSharp;

namespace Pelko.Bake;

/// <summary>The game's own lettering, read from its table. All measures are glyph units, along the centre of the stroke.</summary>
public sealed class Alphabet
{
    public const float CapHeight = 14;
    public const float StrokeWidth = 2.5f;
    public const float BoldStrokeWidth = 3.2f;
    private const float SideBearing = 2;

    private readonly SortedDictionary<char, Glyph> glyphs = [];

    public Alphabet(string file)
    {
        if (!File.Exists(file))
        {
            throw new BakeException(file, "the table of glyphs is missing");
        }

        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            if (line.Length == 0 || line.StartsWith("//", StringComparison.Ordinal))
            {
                continue;
            }

            var glyph = Parse(line) ?? throw new BakeException(file, "expected a character, a width and a path", index + 1);
            if (!glyphs.TryAdd(glyph.Character, glyph))
            {
                throw new BakeException(file, $"'{glyph.Character}' has two glyphs", index + 1);
            }
        }
    }

    public IEnumerable<Glyph> Glyphs => glyphs.Values;

    public static string FileIn(string content) => Path.Combine(content, "lettering", "glyphs.txt");

    /// <summary>Sets one line of text, starting at the origin.</summary>
    public SKPath Write(string text, float extraSpacing, out float width)
    {
        using var line = new SKPathBuilder();
        width = 0;
        foreach (var character in text)
        {
            // This exception names no file; when it is thrown inside a job, Incremental reports it
            // against the job's source.
            var glyph = glyphs.GetValueOrDefault(character) ?? throw new FormatException($"the lettering has no '{character}'");
            // Half the extra spacing goes before each glyph and half after, which keeps the line
            // centred in its width. Two glyphs of advance 10 with spacing 2 start at 1 and 13, and
            // the width is 24.
            line.AddPath(glyph.Stroke, width + extraSpacing / 2, 0);
            width += glyph.Advance + extraSpacing;
        }

        return line.Detach();
    }

    private static Glyph? Parse(string line)
    {
        // A limit of three fields keeps the spaces inside the path data.
        var fields = line.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries);
        if (fields is ["space", var gap] && float.TryParse(gap, out var gapWidth))
        {
            return new Glyph(' ', gapWidth + 2 * SideBearing, new SKPath());
        }

        if (fields is not [[var character], var size, var data] || !float.TryParse(size, out var width)
            || SKPath.ParseSvgPathData(data) is not { } stroke)
        {
            return null;
        }

        // The table measures y down from the cap line, so y = 14 lands on the baseline at 0. A
        // width of 8 gives an advance of 12, with 2 units clear on either side.
        stroke.Transform(SKMatrix.CreateTranslation(SideBearing, -CapHeight));
        return new Glyph(character, width + 2 * SideBearing, stroke);
    }
}
