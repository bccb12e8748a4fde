namespace Pelko.Engine;

/// <summary>Consecutive quads of one renderer that share a plane and a style: the unit of sorting.</summary>
internal struct Facet
{
    /// <summary>Surfaces closer than this lie in one plane.</summary>
    public const float Thickness = 1e-4f;

    public DrawStyle Style;
    public int FirstCorner;
    public int CornerCount;
    public int Order;

    /// <summary>The camera is on its positive side.</summary>
    public Plane Plane;

    public ScreenBounds Bounds;

    /// <summary>The facets of a group share a style and need no depth from each other, so one call draws them.</summary>
    public int Group;

    public bool MayWriteDepth;
    public bool WritesDepth;
    public bool TestsDepth;
}
