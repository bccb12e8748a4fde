using SkiaSharp;

namespace Pelko.Bake;

/// <summary>One character: the centre line of its stroke, with the origin at the pen on the baseline and y down.</summary>
public sealed record Glyph(char Character, float Advance, SKPath Stroke);
