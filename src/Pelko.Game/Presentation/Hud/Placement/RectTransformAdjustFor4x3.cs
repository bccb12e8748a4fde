namespace Pelko.Game;

/// <summary>Gives a canvas rectangle another place on narrow screens.</summary>
public sealed class RectTransformAdjustFor4x3 : AdjustFor4x3
{
    /// <summary>Left empty, or gone by the time the screen is measured, the adjuster says so and changes nothing.</summary>
    public required CanvasRect? target { get; init; }

    public required Vector2 position4x3 { get; init; }

    protected override void DoAdjustment()
    {
        if (target is not { IsDestroyed: false } rect)
        {
            Log.Error("4:3 UI Adjustment cannot be applied to a null RectTransform!");
            return;
        }
        rect.AnchoredPosition = position4x3;
    }
}
