namespace Pelko.Game;

/// <summary>A volume slider. Its knob is anchored to the left edge of this rectangle, and stays under the pointer at any scale.</summary>
public sealed class PelkoSliderView : Component
{
    public const float LeftEnd = 46.9f;
    public const float RightEnd = 94.5f;

    private bool followMouse;

    /// <summary>Raised when the knob is let go.</summary>
    public event Action? Released;

    public required CanvasRect Knob { get; init; }

    /// <summary>Takes the slider's value as its volume during a drag.</summary>
    public AudioSource? audioSource { get; init; }

    public void StartDrag() => followMouse = true;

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

        SetValue(Maths.InverseLerp(LeftEnd, RightEnd, Node.ToLocal(new Vector3(Input.Pointer, 0)).X));
        audioSource?.Volume = Value();
        if (!Input.PointerHeld)
        {
            followMouse = false;
            Released?.Invoke();
        }
    }
}
