namespace Pelko.Game;

/// <summary>Spins its node about the upright, which carries a lamp on it round and round.</summary>
public sealed class GibsBossLightView : Component
{
    private float yOffset;

    public required float ySpeed { get; init; }

    protected override void OnUpdate()
    {
        yOffset = (yOffset + Time.Delta * ySpeed) % 360;
        Node.LocalAngles = Node.LocalAngles with { Y = yOffset };
    }
}
