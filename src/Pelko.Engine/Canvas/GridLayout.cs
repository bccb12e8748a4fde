namespace Pelko.Engine;

/// <summary>Keeps the active children in rows from the top, and its own rectangle as tall as they are. One column makes a list.</summary>
public sealed class GridLayout : Component
{
    public required Vector2 Cell { get; set; }
    public int Columns { get; set; } = 1;
    public float Gap { get; set; }

    /// <summary>Runs by itself at the end of each frame; call it to read the children's places sooner.</summary>
    public void Arrange()
    {
        var pitch = Cell + new Vector2(Gap);
        var placed = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } child && child.Find<CanvasRect>() is { } rect)
            {
                var (row, column) = Math.DivRem(placed++, Columns);
                Put(rect, new Vector2((column - (Columns - 1) / 2f) * pitch.X, -row * pitch.Y - Cell.Y / 2));
            }
        }
        var own = Node.Get<CanvasRect>();
        var height = MathF.Max((placed + Columns - 1) / Columns * pitch.Y - Gap, 0);
        if (own.SizeDelta.Y != height)
        {
            own.SizeDelta = own.SizeDelta with { Y = height };
        }
    }

    protected internal override void OnEnable() => Arrange();

    protected internal override void OnLateUpdate() => Arrange();

    private void Put(CanvasRect rect, Vector2 center)
    {
        if (rect.AnchoredPosition != center || rect.SizeDelta != Cell)
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Pivot.Top, Pivot.Top, Pivot.Center);
            (rect.SizeDelta, rect.AnchoredPosition) = (Cell, center);
        }
    }
}
