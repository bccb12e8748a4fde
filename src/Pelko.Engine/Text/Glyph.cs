namespace Pelko.Engine;

/// <summary>One character's quad, in cap heights from the pen on the baseline, and its place in the atlas.</summary>
internal readonly record struct Glyph(float Advance, Rect Quad, Rect Uv);
