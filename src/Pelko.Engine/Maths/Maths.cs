namespace Pelko.Engine;

/// <summary>What <see cref="System.Numerics"/> lacks.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where a value lies between two others, clamped to [0, 1].</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The remainder in [0, length), also of a negative value.</summary>
    public static int Wrap(int value, int length) => ((value % length) + length) % length;

    /// <summary>The nearest whole number; a half goes to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>The unit vector, or zero for a vector with no direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>Divides axis by axis; an axis with a zero divisor takes its value from <paramref name="fallback"/>.</summary>
    public static Vector3 Divide(Vector3 v, Vector3 by, Vector3 fallback = default)
    {
        const float Tiny = 1e-9f;
        return new Vector3(
            MathF.Abs(by.X) < Tiny ? fallback.X : v.X / by.X,
            MathF.Abs(by.Y) < Tiny ? fallback.Y : v.Y / by.Y,
            MathF.Abs(by.Z) < Tiny ? fallback.Z : v.Z / by.Z);
    }
}
