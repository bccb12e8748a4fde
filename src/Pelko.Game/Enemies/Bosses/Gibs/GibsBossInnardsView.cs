/*
 * Moves its node on a circle of radius floatDistance around the place where it started. On each
 * update velocity takes a small random step and then turns direction, so the node may slow down or
 * go back the other way.
 */
namespace Pelko.Game;

/// <summary>Lets its node drift round a small circle, at a pace that wanders.</summary>
public sealed class GibsBossInnardsView : Component
{
    private Vector3 origin;
    private float direction;
    private float velocity;

    public required float floatStrength { get; init; }
    public required float floatVariance { get; init; }
    public required float floatDistance { get; init; }

    protected override void OnStart()
    {
        origin = Node.LocalPosition;
        direction = Rng.Effects.Range(0, MathF.Tau);
        velocity = Rng.Effects.Range(-floatVariance, floatVariance);
    }

    protected override void OnUpdate()
    {
        // The clamp makes floatStrength the limit of the turning speed, in radians a second.
        velocity = Math.Clamp(velocity + Rng.Effects.Range(-1f, 1f) * Time.Delta * floatVariance, -1, 1);
        direction = (direction + velocity * floatStrength * Time.Delta) % MathF.Tau;
        Node.LocalPosition = origin + new Vector3(MathF.Cos(direction), MathF.Sin(direction), 0) * floatDistance;
    }
}
