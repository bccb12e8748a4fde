namespace Pelko.Engine;

/// <summary>A window on taller content, which the wheel or a drag moves. A drag that begins on a button does not click it.</summary>
public sealed class ScrollList : Component
{
    private const float WheelStep = 90;

    /// <summary>How far a press must travel, in the list's own units, before it is a drag.</summary>
    private const float DragThreshold = 12;

    private float? grabbedAt;
    private bool dragging;

    /// <summary>The parent of the rows. It hangs from the top of the window.</summary>
    public required CanvasRect Content { get; init; }

    /// <summary>Shows which part is in view; hidden when all is.</summary>
    public required CanvasRect Thumb { get; init; }

    /// <summary>How far the content has moved up.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set
        {
            var limited = Math.Clamp(value, 0, Overhang);
            if (limited != Offset)
            {
                Content.AnchoredPosition = Content.AnchoredPosition with { Y = limited };
            }
        }
    }

    private CanvasRect Window => Node.Get<CanvasRect>();
    private float Overhang => MathF.Max(Content.Size.Y - Window.Size.Y, 0);
    private bool IsUnderPointer => Picker.Pick(Input.Pointer)?.IsUnder(Node) ?? false;

    protected internal override void OnUpdate()
    {
        var offset = Offset + Drag();
        Offset = Input.Scroll != 0 && IsUnderPointer ? offset - Input.Scroll * WheelStep : offset;
        Thumb.Node.Active = Overhang > 0;
        if (Thumb.Node.Active)
        {
            Thumb.AnchorMin = new Vector2(1, (Overhang - Offset) / Content.Size.Y);
            Thumb.AnchorMax = new Vector2(1, 1 - Offset / Content.Size.Y);
        }
    }

    private float Drag()
    {
        var pointer = Window.FromScreen(Input.Pointer)?.Y;
        if (Input.PointerPressed || !Input.PointerHeld)
        {
            (grabbedAt, dragging) = (Input.PointerPressed && Overhang > 0 && IsUnderPointer ? pointer : null, false);
        }
        if (pointer - grabbedAt is not { } travel || (!dragging && MathF.Abs(travel) < DragThreshold))
        {
            return 0;
        }
        Picker.CancelPress();
        (grabbedAt, dragging) = (pointer, true);
        return travel;
    }
}
