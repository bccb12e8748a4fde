namespace Pelko.Engine;

/// <summary>Keeps its node's rectangle in one shape. The controlling side has the length that it was built with.</summary>
public class AspectRatioFitter : Component
{
    private Vector2? builtSizeDelta;

    /// <summary>Width over height.</summary>
    public float AspectRatio { get; set; } = 16f / 9;

    public AspectMode Mode { get; set; }

    protected internal override void OnEnable() => Fit();

    protected internal override void OnUpdate() => Fit();

    private void Fit()
    {
        var rect = Node.Get<CanvasRect>();
        builtSizeDelta ??= rect.SizeDelta;
        var span = rect.ParentArea.Size * (rect.AnchorMax - rect.AnchorMin);
        var size = span + builtSizeDelta.Value;
        size = Mode == AspectMode.WidthControlsHeight ? size with { Y = size.X / AspectRatio } : size with { X = size.Y * AspectRatio };
        if (rect.SizeDelta != size - span)
        {
            rect.SizeDelta = size - span;
        }
    }
}
