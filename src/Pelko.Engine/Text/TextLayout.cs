/*
 * Turns text into vertices once, in the constructor, and keeps what it was asked for so that
 * Cached can tell when to build anew. The text is split into paragraphs, Fit wraps and shrinks
 * them if there is a box, Extent measures the lines and SetLine places their glyphs. Lengths are
 * in cap heights until they are multiplied by CapHeight.
 */
namespace Pelko.Engine;

/// <summary>Text set into quads about its alignment point. Never changed once made.</summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.6f;

    /// <summary>The room that a box keeps above the capitals and below the last baseline, in cap heights.</summary>
    private const float Margin = 0.35f;

    private const float ShrinkStep = 0.95f;
    private const int MostShrinkSteps = 80;

    private readonly (string Text, float CapHeight, Vector2 Align, Vector2? Box) asked;

    private TextLayout(string text, float capHeight, Vector2 align, Vector2? box)
    {
        asked = (text, capHeight, align, box);
        var paragraphs = text.ReplaceLineEndings("\n").Replace('\t', ' ').Split('\n');
        (var lines, CapHeight) = box is { } room ? Fit(paragraphs, capHeight, room) : ([.. paragraphs], capHeight);
        var margin = box is null ? 0 : Margin;
        var extent = Extent(lines, margin);
        Size = extent * CapHeight;

        var corners = new List<Vertex>();
        // The first baseline lies a margin and one capital below the top. Two unboxed lines at
        // align 0.5 have an extent of 2.6, so their baselines fall at 0.3 and -1.3 and the
        // capitals span 1.3 to -1.3.
        var baseline = extent.Y * (1 - align.Y) - margin - 1;
        foreach (var line in lines)
        {
            SetLine(line, new Vector2(-Font.Measure(line) * align.X, baseline), corners);
            baseline -= LineSpacing;
        }
        Corners = [.. corners];
    }

    public Vertex[] Corners { get; }
    public Vector2 Size { get; }

    /// <summary>The cap height after shrinking.</summary>
    public float CapHeight { get; }

    /// <summary>The cached layout, made again if anything that it depends on has changed.</summary>
    public static TextLayout Cached(ref TextLayout? cache, string text, float capHeight, Vector2 align, Vector2? box) =>
        cache is not null && cache.asked == (text, capHeight, align, box) ? cache : cache = new TextLayout(text, capHeight, align, box);

    private static (List<string> Lines, float CapHeight) Fit(string[] paragraphs, float capHeight, Vector2 box)
    {
        // Smaller capitals leave more room per line, so each step wraps anew. The last step is
        // about 1.7% of the height asked for, and is returned even if the text still overflows.
        for (var step = 0; ; step++, capHeight *= ShrinkStep)
        {
            var lines = paragraphs.SelectMany(paragraph => Wrap(paragraph, box.X / capHeight)).ToList();
            var size = Extent(lines, Margin) * capHeight;
            if ((size.X <= box.X && size.Y <= box.Y) || step == MostShrinkSteps)
            {
                return (lines, capHeight);
            }
        }
    }

    // A word is never broken: one that is too long makes the text shrink instead.
    private static IEnumerable<string> Wrap(string paragraph, float width)
    {
        // Repeated spaces give empty words, which are kept while they fit and dropped otherwise.
        // An empty paragraph still yields one empty line, so blank lines survive and Extent has a
        // line to measure.
        var words = paragraph.Split(' ');
        var line = words[0];
        foreach (var word in words.Skip(1))
        {
            var longer = $"{line} {word}";
            if (Font.Measure(longer) <= width)
            {
                line = longer;
            }
            else if (word.Length > 0)
            {
                yield return line;
                line = word;
            }
        }
        yield return line;
    }

    private static Vector2 Extent(List<string> lines, float margin) =>
        new(lines.Max(line => Font.Measure(line)), 1 + (lines.Count - 1) * LineSpacing + 2 * margin);

    private void SetLine(string line, Vector2 pen, List<Vertex> corners)
    {
        foreach (var glyph in line.Select(Font.GlyphOf))
        {
            // A quad without width adds no corners but still moves the pen.
            if (glyph.Quad.Width > 0)
            {
                foreach (var at in Quads.Corners)
                {
                    corners.Add(new Vertex(new Vector3((pen + glyph.Quad.At(at)) * CapHeight, 0), glyph.Uv.At(at)));
                }
            }
            pen.X += glyph.Advance;
        }
    }
}
