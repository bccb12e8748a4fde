/*
 * Turns attribute text into numbers, colours and matrices for the classes that read SVG. The
 * element readers go through Text, which trims and gives null for an absent attribute, so that
 * absent and empty stay apart. Transform splits its text into steps and has Numbers read their
 * arguments. While an element is drawn, SvgPainter.Draw catches the exceptions thrown here and
 * adds the file and line.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Pelko.Bake;

/// <summary>Reads attribute values. Whatever cannot be understood is a <see cref="FormatException"/>, never a silent default.</summary>
internal static partial class SvgValues
{
    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value.Trim();

    public static string[] Words(this XElement element, string name) =>
        element.Text(name)?.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// Only an absent attribute gives the fallback; an empty one throws. A percentage becomes a
    /// plain fraction, "45%" giving 0.45, and is not measured against a parent.
    /// </summary>
    public static float Number(this XElement element, string name, float otherwise = 0) => element.Text(name) switch
    {
        null => otherwise,
        [.. var digits, '%'] when float.TryParse(digits, out var percent) => percent / 100,
        var digits when float.TryParse(digits, out var number) && float.IsFinite(number) => number,
        var other => throw new FormatException($"{name}=\"{other}\" is not a number"),
    };

    public static SKPoint Point(this XElement element, string x, string y) => new(element.Number(x), element.Number(y));

    /// <summary>
    /// Takes the numbers out and allows only commas and white space in what is left: "1px" leaves
    /// "px" and throws. No separator is needed before a sign, so "10-5" gives 10 and -5. Empty text
    /// gives an empty array.
    /// </summary>
    public static float[] Numbers(string text) => NumberPattern().Replace(text, "").All(rest => rest == ',' || char.IsWhiteSpace(rest))
        ? [.. NumberPattern().Matches(text).Select(match => float.Parse(match.ValueSpan))]
        : throw new FormatException($"\"{text}\" is not a list of numbers");

    /// <summary>
    /// The length check keeps out the forms with alpha, which SKColor would accept.
    /// </summary>
    public static SKColor Colour(string text) => text switch
    {
        "white" => SKColors.White,
        "black" => SKColors.Black,
        ['#', ..] and { Length: 4 or 7 } when SKColor.TryParse(text, out var colour) => colour,
        _ => throw new FormatException($"\"{text}\" is not a colour: write #RGB or #RRGGBB, and an opacity beside it"),
    };

    /// <summary>
    /// Multiplies the alpha already there, so 200 at 0.5 gives 100; the clamp keeps the result
    /// within a byte.
    /// </summary>
    public static SKColor Faded(this SKColor colour, float opacity) =>
        colour.WithAlpha((byte)MathF.Round(colour.Alpha * Math.Clamp(opacity, 0, 1)));

    public static SKMatrix Transform(this XElement element, string name = "transform")
    {
        var text = element.Text(name) ?? "";
        // Anything that is not a step must be blank, or a misspelt part would be skipped
        // unnoticed.
        if (!string.IsNullOrWhiteSpace(StepPattern().Replace(text, "")))
        {
            throw new FormatException($"\"{text}\" is not a transform");
        }

        // PreConcat makes the last step written act first, as in SVG: "translate(10) scale(2)"
        // takes x = 3 to 6, then to 16. Without steps the result is the identity.
        return StepPattern().Matches(text).Aggregate(SKMatrix.Identity, (matrix, step) => matrix.PreConcat(Step(step)));
    }

    /// <summary>
    /// Matches on the name and the count of arguments together, so rotate with two numbers is
    /// refused. SVG lists a matrix by columns and SKMatrix takes rows, hence a, c, e, b, d, f.
    /// </summary>
    private static SKMatrix Step(Match step) => (step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
    {
        ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
        ("scale", [var both]) => SKMatrix.CreateScale(both, both),
        ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
        ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
        ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
        ("skewX", [var degrees]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(degrees)), 0),
        ("skewY", [var degrees]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(degrees))),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
        _ => throw new FormatException($"\"{step.Value}\" is not a transform"),
    };

    /// <summary>
    /// Allows "5." and ".5" but no unit; "1.5.5" reads as 1.5 and .5.
    /// </summary>
    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)([eE][-+]?\d+)?")]
    private static partial Regex NumberPattern();

    /// <summary>
    /// Captures the name and the text in brackets, and takes in one comma after the step so that it
    /// is not left over as stray text.
    /// </summary>
    [GeneratedRegex(@"(\w+)\s*\(([^()]*)\),?")]
    private static partial Regex StepPattern();
}
