namespace Pelko.Game;

/// <summary>Gives a node another local pose on narrow screens; what is left out stays.</summary>
public sealed class TransformAdjustFor4x3 : AdjustFor4x3
{
    /// <summary>Left empty, or gone by the time the screen is measured, the adjuster says so and changes nothing.</summary>
    public required Node? targetTransform { get; init; }

    public Vector3? position4x3 { get; init; }
    public Vector3? rotation4x3 { get; init; }
    public Vector3? scale4x3 { get; init; }

    protected override void DoAdjustment()
    {
        if (targetTransform is not { IsDestroyed: false } target)
        {
            Log.Error("4:3 UI Adjustment cannot be applied to a null Transform!");
            return;
        }
        target.LocalPosition = position4x3 ?? target.LocalPosition;
        target.LocalAngles = rotation4x3 ?? target.LocalAngles;
        target.LocalScale = scale4x3 ?? target.LocalScale;
    }
}
