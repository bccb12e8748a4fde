namespace Pelko.Engine;

public enum Shading
{
    /// <summary>Lit from either side by the ambient light and the lamps.</summary>
    Lit,
    Unlit,

    /// <summary>Unlit and added to what lies behind, for glows.</summary>
    Additive,

    /// <summary>Unlit; the texture holds the distance to a stroke's edge.</summary>
    Lettering,
}
