namespace Pelko.Engine;

/// <summary>A value chosen by pressing or dragging along the rectangle's width.</summary>
public sealed class Slider : Control
{
    /// <summary>Raised when the value changes, by the pointer or from code.</summary>
    public event Action<float>? Changed;

    /// <summary>A child rectangle that is anchored at the value.</summary>
    public required CanvasRect Knob { get; init; }

    public FloatRange Range { get; init; } = (0, 1);
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Range.Min, Range.Max);
            Knob.AnchorMin = Knob.AnchorMax = Pivot.Center with { X = Maths.InverseLerp(Range.Min, Range.Max, field) };
            if (field != before)
            {
                Changed?.Invoke(field);
            }
        }
    }

    private protected override bool Swells => false;

    protected internal override void OnPointerDown()
    {
        base.OnPointerDown();
        OnPointerDrag();
    }

    protected internal override void OnPointerDrag()
    {
        if (Interactable && Rect.FromScreen(Input.Pointer) is { } local)
        {
            Value = float.Lerp(Range.Min, Range.Max, Maths.InverseLerp(Rect.Area.X, Rect.Area.Max.X, local.X));
        }
    }

    protected internal override void OnPointerUp()
    {
        OnPointerDrag();
        base.OnPointerUp();
    }
}
