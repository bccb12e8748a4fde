namespace Pelko.Engine;

/// <summary>Angles in degrees, applied about z, then x, then y. Positive pitch looks down and positive yaw looks right.</summary>
public static class Euler
{
    private const float GimbalLock = 0.999999f;

    public static Quaternion ToRotation(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion ToRotation(Vector3 angles) => ToRotation(angles.X, angles.Y, angles.Z);

    /// <summary>The angles of a rotation, each in [0, 360).</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var radians = MathF.Abs(m.M32) < GimbalLock
            ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = Vector3.RadiansToDegrees(radians);
        return new Vector3(Reduce(degrees.X), Reduce(degrees.Y), Reduce(degrees.Z));
    }

    /// <summary>The rotation that turns +z onto <paramref name="forward"/> and keeps the horizon level.</summary>
    public static Quaternion LookAlong(Vector3 forward) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, float.Hypot(forward.X, forward.Z)), 0);

    /// <summary>The signed turn, at most 180 degrees, that leads from one angle to another.</summary>
    public static float ShortestTurn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    private static float Reduce(float degrees)
    {
        // Rounding noise just below zero must read as 0, not as 359.9999.
        const float Noise = 1e-3f;
        return degrees < -Noise ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
