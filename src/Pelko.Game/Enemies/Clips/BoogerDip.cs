namespace Pelko.Game;

/// <summary>Makes boogered copies of materials, for figures that have no boogered pose.</summary>
public sealed class BoogerDip : Component
{
    public Color baseColor = new(0.6f, 1, 0.4f, 1);

    public Material boogerizeMaterial(Material before) => before with { Color = baseColor };
}
