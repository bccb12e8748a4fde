namespace Pelko.Engine;

/// <summary>One live particle, in the world or in its system's node as <see cref="ParticleSystem.InWorldSpace"/> says.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Lifetime, float Size, float Angle, float Spin, Color Color)
{
    public float Age { get; set; }

    /// <summary>Runs from 0 at birth to 1 at death.</summary>
    public readonly float Progress => Maths.InverseLerp(0, Lifetime, Age);
}
