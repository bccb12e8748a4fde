namespace Pelko.Game;

/// <summary>Gives a canvas rectangle another place on narrow screens.</summary>
public sealed class RectTransformAdjustFor4x3 : AdjustFor4x3
{
    public required CanvasRect target { get; init; }
    public required Vector2 position4x3 { get; init; }

    protected override void DoAdjustment() => target.AnchoredPosition = position4x3;
}
