namespace Pelko.Game;

/// <summary>Gives a node another local pose on narrow screens; what is left out stays.</summary>
public sealed class TransformAdjustFor4x3 : AdjustFor4x3
{
    public required Node targetTransform { get; init; }
    public Vector3? position4x3 { get; init; }
    public Vector3? rotation4x3 { get; init; }
    public Vector3? scale4x3 { get; init; }

    protected override void DoAdjustment()
    {
        targetTransform.LocalPosition = position4x3 ?? targetTransform.LocalPosition;
        targetTransform.LocalAngles = rotation4x3 ?? targetTransform.LocalAngles;
        targetTransform.LocalScale = scale4x3 ?? targetTransform.LocalScale;
    }
}
