/*
 * Turns the pointer into canvas coordinates each frame while active is set, and eases the reticle
 * there with a spring whose velocity carries over between frames. OnStart places it at its
 * off-centre origin, which returnToOrigin later glides back to.
 */
namespace Pelko.Game;

/// <summary>A reticle that trails after the pointer on a canvas of 800 by 450.</summary>
public sealed class TargetController : Component
{
    private const float SmoothTime = 0.3f;
    private const float RightEdge = 400;

    private static readonly Vector2 CanvasSize = new(800, 450.0286f);

    public bool active;

    private Vector3 velocity;
    private Vector3 startPosition;

    public Vector2 ratio { get; init; } = Vector2.One;
    public Vector2 offset { get; init; }
    public float speed { get; init; } = 1000;

    public void returnToOrigin()
    {
        // Following must stop first, or OnUpdate would pull against the glide.
        active = false;
        Node.LocalMove(startPosition, 1);
    }

    public void flipToBlack() => Node.LocalRotate(Vector3.Zero, 1.5f, Ease.InOutElastic);

    public void flipToRed() => Node.LocalRotate(new Vector3(0, 180, 0), 1, Ease.OutElastic);

    protected override void OnStart() => Node.LocalPosition = startPosition = new Vector3(-430, -350, Node.LocalPosition.Z);

    protected override void OnUpdate()
    {
        if (active)
        {
            // With the default ratio and offset, a pointer halfway across gives 400, and 0 after
            // RightEdge is taken off; x is capped at 400.
            var point = Input.Pointer * ratio / Screen.Size * CanvasSize - offset;
            Follow(new Vector3(Math.Min(point.X - RightEdge, RightEdge), point.Y, Node.LocalPosition.Z));
        }
    }

    /// <summary>One exact step of a critically damped spring, whose stretch is limited to keep it under its top speed.</summary>
    private void Follow(Vector3 target)
    {
        const float Stiffness = 2 / SmoothTime;
        var away = Node.LocalPosition - target;
        // At the defaults the stretch is capped at 1000 * 0.3 = 300 units.
        var stretch = away.Normalized() * Math.Min(away.Length(), speed * SmoothTime);
        var (pull, decay) = ((velocity + Stiffness * stretch) * Time.Delta, MathF.Exp(-Stiffness * Time.Delta));
        velocity = (velocity - Stiffness * pull) * decay;
        Node.LocalPosition += (stretch + pull) * decay - stretch;
    }
}
