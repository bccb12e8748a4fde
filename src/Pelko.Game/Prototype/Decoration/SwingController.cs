/*
 * Adds a sine of the running phase tim to the angles the node had at its start, so its resting
 * pose is kept.
 */
namespace Pelko.Game;

/// <summary>Swings a hanging thing about the vertical, out of step with its neighbours.</summary>
public sealed class SwingController : Component
{
    public float speedOffset;
    public float rotationOffset;

    private Vector3 initialRotation;
    private float tim;

    public float speed { get; init; }
    public float swingAmount { get; init; }

    protected override void OnStart() => (initialRotation, tim) = (Node.LocalAngles, Time.SinceStart + Rng.Effects.Range(0f, 5f));

    protected override void OnUpdate()
    {
        // The phase wraps at a full turn, where the sine repeats, so it stays small however long
        // the scene runs.
        tim = (tim + (Time.Delta + speedOffset * Time.FramesAt30) * speed) % MathF.Tau;
        Node.LocalAngles = initialRotation + new Vector3(0, MathF.Sin(tim) * (swingAmount + rotationOffset), 0);
    }
}
