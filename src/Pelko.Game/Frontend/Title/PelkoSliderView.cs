namespace Pelko.Game;

/// <summary>
/// A volume slider's knob. A drag moves it by a third of the pointer's travel in screen pixels, so it does not jump to where it
/// was caught.
/// </summary>
public sealed class PelkoSliderView : Component
{
    public const float LeftEnd = 46.9f;
    public const float RightEnd = 94.5f;

    /// <summary>How far the knob moves for each pixel that the pointer moves.</summary>
    public const float Sensitivity = 0.33f;

    private bool followMouse;

    /// <summary>The pointer's x on the screen in the previous frame.</summary>
    private float initial_x;

    /// <summary>Raised when the knob is let go.</summary>
    public event Action? Released;

    public required CanvasRect Knob { get; init; }

    /// <summary>Takes the slider's value as its volume during a drag.</summary>
    public AudioSource? audioSource { get; init; }

    public void StartDrag() => (followMouse, initial_x) = (true, Input.Pointer.X);

    public float Value() => Maths.InverseLerp(LeftEnd, RightEnd, Knob.AnchoredPosition.X);

    public void SetValue(float value) =>
        Knob.AnchoredPosition = Knob.AnchoredPosition with { X = float.Lerp(LeftEnd, RightEnd, Maths.Clamp01(value)) };

    protected override void OnPointerDown() => StartDrag();

    protected override void OnDisable() => followMouse = false;

    protected override void OnLateUpdate()
    {
        if (!followMouse)
        {
            return;
        }

        if (!Input.PointerHeld)
        {
            followMouse = false;
            Released?.Invoke();
            return;
        }

        var x = Input.Pointer.X;
        var knobX = Math.Clamp(Knob.AnchoredPosition.X + (x - initial_x) * Sensitivity, LeftEnd, RightEnd);
        Knob.AnchoredPosition = Knob.AnchoredPosition with { X = knobX };
        initial_x = x;
        audioSource?.Volume = Value();
    }
}
