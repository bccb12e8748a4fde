namespace Pelko.Game;

/// <summary>Lets a canvas element drift as if it were held by hand.</summary>
public sealed class IntroShakeView : Component
{
    private Vector2 initialPosition;

    public required float amount { get; init; }

    protected override void OnStart() => initialPosition = Node.Get<CanvasRect>().AnchoredPosition;

    protected override void OnUpdate()
    {
        var drift = new Vector2(MathF.Cos(1.1f * Time.SinceSceneLoad), MathF.Sin(0.93f * Time.SinceSceneLoad));
        Node.Get<CanvasRect>().AnchoredPosition = initialPosition + drift * amount;
    }
}
