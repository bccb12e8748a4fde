namespace Pelko.Engine;

/// <summary>A soft blob on the ground under its node, smaller and fainter the higher the node is. It follows the node's width.</summary>
public sealed class ContactShadow : Renderer
{
    private const int Segments = 14;
    private const float SmallestScale = 0.5f;

    /// <summary>A node this far under the ground has gone from sight, and its shadow with it.</summary>
    private const float FadeDepth = 0.3f;

    private static readonly Vertex[] blob = BuildBlob();
    private static readonly Material ink = new() { Shading = Shading.Unlit, WritesDepth = false };

    /// <summary>The blob's extent along the world's x and z while the node stands on the ground at a scale of 1.</summary>
    public Vector2 Size { get; set; } = new(0.9f, 0.45f);

    public float Opacity { get; set; } = 0.55f;

    /// <summary>The world height that the blob lies at: just above whatever covers the floor.</summary>
    public float GroundHeight { get; set; } = 0.02f;

    /// <summary>The height above the ground at which nothing is left of the shadow.</summary>
    public float FadeHeight { get; set; } = 3;

    protected internal override void Draw(IQuadSink sink, Camera camera)
    {
        if (!Graphics.ContactShadows)
        {
            return;
        }
        var position = Node.Position;
        var height = position.Y - GroundHeight;
        var nearness = 1 - Maths.InverseLerp(0, height < 0 ? -FadeDepth : FadeHeight, height);
        var size = Size * Node.LocalToWorld.X.Length() * float.Lerp(SmallestScale, 1, nearness);
        var toWorld = Matrix4x4.CreateScale(size.X, 1, size.Y);
        toWorld.Translation = position with { Y = GroundHeight };
        ink.Color = new Color(0.07f, 0.04f, 0.1f, Opacity * nearness);
        sink.Add(blob, toWorld, ink);
    }

    private static Vertex[] BuildBlob()
    {
        (float Radius, float Alpha)[] rings = [(0, 1), (0.26f, 0.8f), (0.5f, 0)];
        var corners = new List<Vertex>();
        for (var ring = 1; ring < rings.Length; ring++)
        {
            var (inner, outer) = (rings[ring - 1], rings[ring]);
            for (var segment = 0; segment < Segments; segment++)
            {
                corners.AddRange(Corner(outer, segment), Corner(outer, segment + 1), Corner(inner, segment + 1), Corner(inner, segment));
            }
        }
        return [.. corners];
    }

    private static Vertex Corner((float Radius, float Alpha) ring, int segment)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (segment % Segments) / Segments);
        return new Vertex(new Vector3(cos, 0, sin) * ring.Radius, Vector2.Zero, Color.White with { A = ring.Alpha });
    }
}
