namespace Pelko.Engine;

/// <summary>Where particles are born and which way they fly, in the node's space.</summary>
/// <param name="Size">The box that they are born in.</param>
/// <param name="Spread">How many degrees they may stray from +z.</param>
/// <param name="Radius">How far along their direction they may be born.</param>
/// <param name="IsFlat">They fly outwards in the x-y plane.</param>
public readonly record struct EmitterShape(Vector3 Size, float Spread, float Radius, bool IsFlat = false)
{
    private const float EveryWay = 180;

    /// <summary>Outwards in every direction.</summary>
    public static EmitterShape Sphere(float radius = 0) => new(Vector3.Zero, EveryWay, radius);

    /// <summary>Along +z, straying by up to <paramref name="spread"/> degrees.</summary>
    public static EmitterShape Cone(float spread, float radius = 0) => new(Vector3.Zero, spread, radius);

    /// <summary>Outwards in the x-y plane.</summary>
    public static EmitterShape Circle(float radius = 0) => new(Vector3.Zero, EveryWay, radius, IsFlat: true);

    /// <summary>From anywhere in a box; in every direction, unless a spread about +z is given.</summary>
    public static EmitterShape Box(Vector3 size, float spread = EveryWay) => new(size, spread, 0);

    internal (Vector3 Position, Vector3 Direction) Draw(RandomSource random)
    {
        var forward = IsFlat ? 0 : random.Range(MathF.Cos(float.DegreesToRadians(Spread)), 1);
        var (sin, cos) = MathF.SinCos(random.Value * MathF.Tau);
        var direction = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1 - forward * forward, 0)), forward);
        return (random.InCube() * Size / 2 + direction * Radius * MathF.Sqrt(random.Value), direction);
    }
}
