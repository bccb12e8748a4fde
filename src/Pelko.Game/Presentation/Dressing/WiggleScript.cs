namespace Pelko.Game;

/// <summary>Swings a node to and fro about the place where it started.</summary>
public sealed class WiggleScript : Component
{
    public bool wiggle = true;

    private Vector3 localPosition;

    public Vector3 wiggleAmount { get; init; }
    public float wiggleSpeed { get; init; } = 1;

    public void ToggleWiggle() => wiggle = !wiggle;

    protected override void OnStart() => localPosition = Node.LocalPosition;

    protected override void OnUpdate()
    {
        if (wiggle)
        {
            Node.LocalPosition = localPosition + wiggleAmount * MathF.Sin(Time.SinceSceneLoad * wiggleSpeed);
        }
    }
}
