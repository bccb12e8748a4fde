namespace Pelko.Engine;

/// <summary>
/// A rectangle laid out in its parent's. Every change is applied at once, whether the node is active, hidden or still dormant, so the
/// node's world position is always the pivot's place in screen pixels. Moving the node changes the anchored position to match.
/// </summary>
public class CanvasRect : Component
{
    private Vector2 anchoredPosition;
    private Vector2 anchorPoint;
    private Vector2? placedAt;

    /// <summary>The lower left anchor as fractions of the parent; see <see cref="Engine.Pivot"/>.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Engine.Pivot.Center;

    /// <summary>The upper right anchor. Where the anchors are apart the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Engine.Pivot.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Engine.Pivot.Center;

    /// <summary>The size beyond the span between the anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => placedAt is null || placedAt == LocalXY ? anchoredPosition : LocalXY - anchorPoint;
        set
        {
            placedAt = null;
            Change(ref anchoredPosition, value);
        }
    }

    /// <summary>The node's local z. It has no effect on the canvas; things in a scene that follow the rectangle read it.</summary>
    public float Depth
    {
        get => Node.LocalPosition.Z;
        set => Node.LocalPosition = Node.LocalPosition with { Z = value };
    }

    public Vector2 Size { get; private protected set; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>Where the middle lies in screen pixels.</summary>
    public Vector2 ScreenCenter => Node.ToWorld(new Vector3(Area.Center, 0)).AsVector2();

    /// <summary>Descendants are neither drawn nor picked outside this rectangle. Neither it nor they may be turned.</summary>
    public bool Clips { get; set; }

    internal Rect ParentArea => Node.Parent?.Find<CanvasRect>()?.Area ?? default;

    private Vector2 LocalXY => Node.LocalPosition.AsVector2();

    /// <summary>A screen point in the node's own space; none while the rectangle is scaled to nothing.</summary>
    public Vector2? FromScreen(Vector2 point)
    {
        ref readonly var m = ref Node.LocalToWorld;
        return Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var toLocal)
            ? Vector2.Transform(point, toLocal)
            : null;
    }

    public bool Contains(Vector2 screenPoint) => FromScreen(screenPoint) is { } local && Area.Contains(local);

    internal override void OnPlaced(bool keptWorldPose)
    {
        if (keptWorldPose)
        {
            (anchoredPosition, placedAt) = (LocalXY - AnchorPointIn(ParentArea), null);
        }
        LayOut();
    }

    internal void LayOut()
    {
        Place();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Find<CanvasRect>()?.LayOut();
        }
    }

    private protected virtual void Place()
    {
        var parent = ParentArea;
        anchoredPosition = AnchoredPosition;
        anchorPoint = AnchorPointIn(parent);
        placedAt = anchorPoint + anchoredPosition;
        Size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        Node.LocalPosition = new Vector3(placedAt.Value, Depth);
    }

    private Vector2 AnchorPointIn(Rect parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        if (IsAttached)
        {
            LayOut();
        }
    }
}
