/*
 * Circles the node in the local XZ plane around the position it had in OnStart, from a randomly
 * drawn phase.
 */
namespace Pelko.Game;

/// <summary>Lets something drift in a slow circle, as if afloat.</summary>
public sealed class CorpseView : Component
{
    private const float Radius = 0.125f;
    private const float Speed = 0.25f;

    private Vector3 originalPosition;
    private float offset;

    protected override void OnStart()
    {
        originalPosition = Node.LocalPosition;
        offset = Rng.Effects.Range(0, (originalPosition.X + originalPosition.Z) * 100 % MathF.Tau);
    }

    protected override void OnUpdate()
    {
        // Speed scales the offset too, so an offset of 4 starts the circle 1 radian on.
        var (sin, cos) = MathF.SinCos((offset + Time.SinceSceneLoad) * Speed);
        Node.LocalPosition = originalPosition + Radius * new Vector3(sin, 0, cos);
    }
}
