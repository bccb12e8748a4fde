namespace Pelko.Engine;

/// <summary>A run of quads in a <see cref="DrawList"/> that one call can draw.</summary>
public readonly record struct DrawBatch(DrawStyle Style, DepthUse Depth, int FirstQuad, int QuadCount);
