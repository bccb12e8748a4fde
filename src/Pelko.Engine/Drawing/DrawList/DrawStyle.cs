namespace Pelko.Engine;

/// <summary>All that quads must share to be drawn in one call. An axis that does not wrap is clamped, so that edges do not bleed.</summary>
public readonly record struct DrawStyle(Texture? Texture, Shading Shading, bool WrapsU, bool WrapsV, Vector3 Emission, float Boldness)
{
    /// <summary>Every pixel covers what is behind it, so there is no need to blend.</summary>
    public bool IsOpaque { get; init; }
}
