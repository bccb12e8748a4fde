namespace Pelko.Engine;

/// <summary>
/// What buttons, toggles and sliders share: they swell under the pointer, darken when pressed and fade when they cannot be used. The
/// feedback is applied only in drawing, so the node's scale and colours stay free for other code.
/// </summary>
public abstract class Control : Component
{
    private const float HoverSwell = 1.04f;
    private const float PressSwell = 0.97f;
    private const float SwellRate = 25;

    private static readonly Color hoverTint = Color.Grey(1.08f);
    private static readonly Color pressTint = Color.Grey(0.85f);
    private static readonly Color disabledTint = new(0.75f, 0.75f, 0.75f, 0.55f);

    private bool hovered;
    private bool pressed;

    /// <summary>A control that is not interactable still keeps presses from what lies behind it.</summary>
    public bool Interactable { get; set; } = true;

    public CanvasRect Rect => Node.Get<CanvasRect>();

    internal float Swell { get; private set; } = 1;
    internal Color Tint => !Interactable ? disabledTint : pressed ? pressTint : hovered ? hoverTint : Color.White;

    private protected virtual bool Swells => true;

    protected internal override void OnUpdate()
    {
        var wanted = !Interactable || !Swells || !hovered ? 1 : pressed ? PressSwell : HoverSwell;
        Swell = float.Lerp(wanted, Swell, MathF.Exp(-SwellRate * Time.Delta));
    }

    protected internal override void OnDisable() => (hovered, pressed, Swell) = (false, false, 1);

    protected internal override void OnPointerEnter() => hovered = true;

    protected internal override void OnPointerExit() => hovered = false;

    protected internal override void OnPointerDown() => pressed = true;

    protected internal override void OnPointerUp() => pressed = false;

    protected internal override void OnPointerClick()
    {
        if (Interactable)
        {
            Activate();
        }
    }

    private protected virtual void Activate() { }
}
