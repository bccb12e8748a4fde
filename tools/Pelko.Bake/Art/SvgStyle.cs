/*
 * Holds the values that pass down the tree, unchanged once made. SvgPainter calls Within for an
 * element on the way down, which lays the element's attributes over its parent's style, so
 * siblings cannot affect one another. Opacity, transform and clip path are absent because the
 * painter puts them on the canvas, where they cover the children anyway.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Pelko.Bake;

/// <summary>What an element hands down to its children, and a <c>use</c> to the thing that it places.</summary>
internal sealed record SvgStyle
{
    /// <summary>
    /// Thread is the enum's zero value, so it holds until a class says otherwise.
    /// </summary>
    public Finish Finish { get; private init; }

    /// <summary>
    /// Null means that no fill was given, which is not the same as "none"; IsFilled tells them
    /// apart.
    /// </summary>
    public string? Fill { get; private init; }

    public string? Stroke { get; private init; }

    public string CurrentColour { get; private init; } = "black";

    public string ButtonThread { get; private init; } = "#F6EBD3";

    public float FillOpacity { get; private init; } = 1;

    public float StrokeOpacity { get; private init; } = 1;

    /// <summary>
    /// Null leaves the default to the painter: 1 for a shape, a width scaled to the letters for a
    /// text's outline.
    /// </summary>
    public float? StrokeWidth { get; private init; }

    /// <summary>
    /// SVG's own defaults are butt caps and miter joins; here both start out round.
    /// </summary>
    public SKStrokeCap Cap { get; private init; } = SKStrokeCap.Round;

    public SKStrokeJoin Join { get; private init; } = SKStrokeJoin.Round;

    public float[] Dashes { get; private init; } = [];

    public float DashOffset { get; private init; }

    public string? FillRule { get; private init; }

    /// <summary>
    /// At this size text is drawn at the alphabet's own scale of 1.
    /// </summary>
    public float FontSize { get; private init; } = Alphabet.CapHeight;

    public string? FontWeight { get; private init; }

    public float LetterSpacing { get; private init; }

    public string? TextAnchor { get; private init; }

    /// <summary>Whether it is part of an eye, marked with <c>data-eye</c> on it or on what holds or places it.</summary>
    public bool IsEye { get; private init; }

    public bool IsStroked => Stroke is not (null or "none");

    /// <summary>
    /// With no fill given, a stroke alone leaves the shape hollow, and a shape with neither is
    /// filled. An inherited stroke counts as well, so a stroke on a group hollows the shapes in it
    /// that have no fill.
    /// </summary>
    public bool IsFilled => Fill is null ? !IsStroked : Fill != "none";

    /// <summary>
    /// Starts from a fresh record, not a copy, so a new property must be added here too or children
    /// will lose it. IsEye can only turn on: the value of data-eye is not read, and a child cannot
    /// undo it.
    /// </summary>
    public SvgStyle Within(XElement element) => new()
    {
        Finish = Choice(element, "class", Finish),
        Fill = element.Text("fill") ?? Fill,
        Stroke = element.Text("stroke") ?? Stroke,
        CurrentColour = element.Text("color") ?? CurrentColour,
        ButtonThread = element.Text("thread") ?? ButtonThread,
        FillOpacity = element.Number("fill-opacity", FillOpacity),
        StrokeOpacity = element.Number("stroke-opacity", StrokeOpacity),
        StrokeWidth = element.Text("stroke-width") is null ? StrokeWidth : element.Number("stroke-width"),
        Cap = Choice(element, "stroke-linecap", Cap),
        Join = Choice(element, "stroke-linejoin", Join),
        Dashes = element.Text("stroke-dasharray") is { } dashes ? SvgValues.Numbers(dashes == "none" ? "" : dashes) : Dashes,
        DashOffset = element.Number("stroke-dashoffset", DashOffset),
        FillRule = element.Text("fill-rule") ?? FillRule,
        FontSize = element.Number("font-size", FontSize),
        FontWeight = element.Text("font-weight") ?? FontWeight,
        LetterSpacing = element.Number("letter-spacing", LetterSpacing),
        TextAnchor = element.Text("text-anchor") ?? TextAnchor,
        IsEye = IsEye || element.Attribute("data-eye") is not null,
    };

    /// <summary>
    /// An absent attribute inherits, but an empty one goes back to the enum's zero value: class=""
    /// inside a felt group gives thread. Names match in any case.
    /// </summary>
    private static T Choice<T>(XElement element, string name, T inherited)
        where T : struct, Enum => element.Text(name) switch
        {
            null => inherited,
            "" => default,
            var word when Enum.TryParse<T>(word, ignoreCase: true, out var choice) => choice,
            var word => throw new FormatException($"{name}=\"{word}\" is none of {string.Join(", ", Enum.GetNames<T>()).ToLower()}"),
        };
}
