/*
 * Reads the glyph table on first use and serves glyphs from it. GlyphOf looks up a character and
 * Measure adds up advances, both in cap heights.
 */
using System.Globalization;

namespace Pelko.Engine;

/// <summary>The baked lettering. A character that it lacks is shown as a question mark.</summary>
internal static class Font
{
    private const char Fallback = '?';

    private static readonly Lazy<Dictionary<char, Glyph>> glyphs = new(ReadMetrics);

    public static Texture Atlas => field ??= Texture.Load("lettering/atlas");

    /// <summary>
    /// The table must hold the fallback itself, or this lookup throws.
    /// </summary>
    public static Glyph GlyphOf(char character) => glyphs.Value.TryGetValue(character, out var glyph) ? glyph : glyphs.Value[Fallback];

    /// <summary>The width in cap heights.</summary>
    public static float Measure(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var character in line)
        {
            width += GlyphOf(character).Advance;
        }
        return width;
    }

    /// <summary>
    /// A row is ten numbers: character code, advance, four quad edges, four atlas edges. A code
    /// listed twice throws.
    /// </summary>
    private static Dictionary<char, Glyph> ReadMetrics() =>
        File.ReadLines(Content.PathOf("lettering/metrics.txt"))
            .Where(line => line.Length > 0 && line[0] != '#')
            .Select(line => Array.ConvertAll(line.Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture)))
            .ToDictionary(row => (char)row[0], row => new Glyph(row[1], Between(row.AsSpan(2)), Between(row.AsSpan(6))));

    /// <summary>
    /// Turns two opposite corners into origin and size: 0.1 0 0.7 1 gives a width of 0.6 and a
    /// height of 1.
    /// </summary>
    private static Rect Between(ReadOnlySpan<float> edges) => new(edges[0], edges[1], edges[2] - edges[0], edges[3] - edges[1]);
}
