namespace Pelko.Game;

/// <summary>
/// A volume slider's knob. A drag moves it by as much as the pointer moves, so it keeps its place under the pointer at any scale
/// and does not jump to where it was caught.
/// </summary>
public sealed class PelkoSliderView : Component
{
    public const float LeftEnd = 46.9f;
    public const float RightEnd = 94.5f;

    private bool followMouse;

    /// <summary>The pointer's place along the slider in the previous frame.</summary>
    private float initial_x;

    /// <summary>Raised when the knob is let go.</summary>
    public event Action? Released;

    public required CanvasRect Knob { get; init; }

    /// <summary>Takes the slider's value as its volume during a drag.</summary>
    public AudioSource? audioSource { get; init; }

    private float PointerX => Knob.Node.Parent?.ToLocal(new Vector3(Input.Pointer, 0)).X ?? Input.Pointer.X;

    public void StartDrag() => (followMouse, initial_x) = (true, PointerX);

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

        var x = PointerX;
        Knob.AnchoredPosition = Knob.AnchoredPosition with { X = Math.Clamp(Knob.AnchoredPosition.X + x - initial_x, LeftEnd, RightEnd) };
        initial_x = x;
        audioSource?.Volume = Value();
    }
}
