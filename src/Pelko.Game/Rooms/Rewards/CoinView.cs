/*
 * Moves a coin by hand, frame by frame, until it comes to rest, then lets a tween carry it off and
 * destroy it. Init draws the spin, the landing offset and the model and sets the coin bouncing;
 * before that OnUpdate does nothing. The initial position must be set before Init, which places
 * the coin there. Height follows yVelocity and gravity, while the way over the ground is eased
 * separately.
 */
namespace Pelko.Game;

/// <summary>A coin that flies out of a burst, bounces to rest and slides off to the hero.</summary>
public sealed class CoinView : Component
{
    private const float RestHeight = 0.182f;
    private const float Bounciness = 0.65f;
    private const float SlideTime = 0.5f;

    private Vector3 destination;
    private float spinSpeed;
    private float timeSinceSpawn;
    private bool bouncing;

    public Vector3 initialPosition { get; set; }
    public Vector2 destinationSpread { get; init; }

    /// <summary>In units for each thirtieth of a second.</summary>
    public float yVelocity { get; set; }

    public float gravity { get; init; }
    /// <summary>
    /// Must be above zero, since OnUpdate divides by it.
    /// </summary>
    public float travelTime { get; init; } = 1;
    public required Node[] models { get; init; }

    public void Init()
    {
        var draw = Rng.Effects;
        // Full turns per second, in either direction.
        spinSpeed = draw.Range(1.25f, 2.5f) * (draw.Value > 0.5f ? -1 : 1);
        destination = draw.InCube() * new Vector3(destinationSpread.X, 0, destinationSpread.Y);
        (Node.Position, Node.Angles) = (initialPosition, new Vector3(0, draw.Range(0, 360), 0));
        (timeSinceSpawn, bouncing) = (0, true);
        InitModel();
    }

    public void InitModel() => models.ShowAny();

    protected override void OnUpdate()
    {
        if (!bouncing)
        {
            return;
        }
        // Capped so that the share of the way passed to the ease never exceeds 1.
        timeSinceSpawn = Math.Min(timeSinceSpawn + Time.Delta, travelTime);
        Node.Turn(new Vector3(0, spinSpeed * 360 * Time.Delta, 0));
        yVelocity -= gravity * Time.Delta;
        var height = Node.Position.Y + yVelocity * Time.FramesAt30;
        var overGround = initialPosition + destination * Ease.OutQuad.At(timeSinceSpawn / travelTime);
        Node.Position = overGround with { Y = height < RestHeight ? Land(height) : height };
    }

    /// <summary>Bounces or comes to rest, and gives the height after that.</summary>
    private float Land(float height)
    {
        // Stops once the impact is weaker than one frame's pull of gravity, or the travel time is
        // up; otherwise the coin would jitter on the ground.
        if (MathF.Abs(yVelocity) >= gravity * Time.Delta && timeSinceSpawn < travelTime)
        {
            yVelocity *= -Bounciness;
            // Mirrors the overshoot at the ground: a height of 0.15 becomes 0.364 - 0.15 = 0.214.
            return 2 * RestHeight - height;
        }
        (yVelocity, bouncing) = (0, false);
        // With bouncing off, OnUpdate no longer writes the position and cannot fight this slide.
        Node.MoveZ(Node.Position.Z - 4, SlideTime, Ease.InQuad).OnComplete(Node.Destroy);
        return RestHeight;
    }
}
