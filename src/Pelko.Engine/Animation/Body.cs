namespace Pelko.Engine;

/// <summary>A prop that falls and tumbles once it stops being kinematic. It meets nothing but its own floor.</summary>
public sealed class Body : Component
{
    private const float Gravity = 9.81f;
    private const float TopSpeed = 50;

    /// <summary>Degrees a second of tumbling for each unit a second that a blast adds.</summary>
    private const float Tumble = 120;

    /// <summary>The share of its speed and spin that is left after a bounce.</summary>
    private const float Bounciness = 0.4f;

    /// <summary>A kinematic body is moved only by other code. Becoming one stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                (Velocity, Spin) = (Vector3.Zero, Vector3.Zero);
            }
        }
    } = true;

    public float Mass { get; set; } = 1;
    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about the node's own axes.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>The world height at which it bounces and comes to rest; without one it falls for good.</summary>
    public float? Floor { get; set; }

    /// <summary>Pushes it away from a point, less with distance. A force acts for one fixed step.</summary>
    public void AddExplosionForce(float force, Vector3 origin, float radius, bool asVelocityChange = false)
    {
        if (IsKinematic)
        {
            return;
        }
        var away = Node.Position - origin;
        var speed = force * (1 - Maths.InverseLerp(0, radius, away.Length())) * (asVelocityChange ? 1 : Time.FixedDelta / Mass);
        Velocity += (away == Vector3.Zero ? Vector3.UnitY : away.Normalized()) * speed;
        Spin += Rng.Effects.InCube() * speed * Tumble;
    }

    protected internal override void OnUpdate()
    {
        if (IsKinematic)
        {
            return;
        }
        var velocity = Velocity with { Y = MathF.Max(Velocity.Y - Gravity * Time.Delta, -TopSpeed) };
        var position = Node.Position + (Velocity + velocity) / 2 * Time.Delta;
        if (Floor is { } floor && position.Y < floor)
        {
            position.Y = floor;
            velocity = (velocity with { Y = MathF.Abs(Velocity.Y) }) * Bounciness;
            Spin *= Bounciness;
        }
        (Node.Position, Velocity) = (position, velocity);
        Node.Turn(Spin * Time.Delta);
    }
}
