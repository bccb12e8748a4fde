namespace Pelko.Game;

/// <summary>A heart of the display: it drops in with a bounce when first shown, and then sways at a pace of its own.</summary>
public abstract class SwayingHeart : Component
{
    private const float DropHeight = 0.2f;
    private const float Calming = 0.99f;

    private float speed;
    private float speedOffset;
    private float rotationOffset;
    private float offset;
    private float swingAmount;
    private float tim;
    private Vector3 initialPosition;

    /// <summary>Makes the heart swing harder for a while.</summary>
    public void addToSwing() => (speedOffset, rotationOffset) = (8, 30 - swingAmount);

    /// <summary>Lifts the heart back to where it dropped in from.</summary>
    public Tween Raise(float seconds, Ease ease) => Node.LocalMove(initialPosition + Vector3.UnitY * DropHeight, seconds, ease);

    protected override void OnCreate()
    {
        speed = Rng.Effects.Range(0.01f, 0.04f);
        offset = Rng.Effects.Value * 5;
        swingAmount = Rng.Effects.Value * 15;
        tim = Time.SinceStart;
        initialPosition = Node.LocalPosition;
        Node.LocalPosition += Vector3.UnitY * DropHeight;
        Node.LocalMove(initialPosition, 1, Ease.OutBounce);
    }

    protected override void OnUpdate()
    {
        tim = (tim + (Time.Delta + speedOffset * Time.FramesAt30) * speed) % MathF.Tau;
        Node.LocalAngles = new Vector3(0, MathF.Sin(tim + offset) * (swingAmount + rotationOffset), 0);
    }

    protected override void OnFixedUpdate()
    {
        speedOffset = speedOffset > 1 ? speedOffset * Calming : 1;
        rotationOffset = rotationOffset > 0.1f ? rotationOffset * Calming : 0;
    }
}
