namespace Pelko.Engine;

/// <summary>A box round something in a camera's picture, which runs from -1 to 1 both ways.</summary>
internal readonly record struct ScreenBounds(Vector2 Min, Vector2 Max)
{
    private static readonly ScreenBounds empty = new(Vector2.One, -Vector2.One);

    public bool IsEmpty => !(Min.X < Max.X && Min.Y < Max.Y);

    /// <summary>The box round the part of a quad that lies beyond the near plane and inside the picture.</summary>
    public static ScreenBounds Of(ReadOnlySpan<DrawVertex> quad, in Matrix4x4 toClip)
    {
        var bounds = empty;
        var previous = Vector4.Transform(quad[^1].Position, toClip);
        foreach (ref readonly var corner in quad)
        {
            var current = Vector4.Transform(corner.Position, toClip);
            var (from, to) = (previous.Z + previous.W, current.Z + current.W);
            if (from >= 0 != to >= 0)
            {
                bounds = bounds.Including(Vector4.Lerp(previous, current, from / (from - to)));
            }
            if (to >= 0)
            {
                bounds = bounds.Including(current);
            }
            previous = current;
        }
        return new ScreenBounds(Vector2.Max(bounds.Min, -Vector2.One), Vector2.Min(bounds.Max, Vector2.One));
    }

    public ScreenBounds Union(ScreenBounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    private ScreenBounds Including(Vector4 clip)
    {
        var point = clip.AsVector2() / clip.W;
        return Union(new ScreenBounds(point, point));
    }
}
