namespace Pelko.Game;

/// <summary>Sways a camera about its starting direction; the turns of the fixed steps add up to a swing.</summary>
public sealed class CameraWiggleController : Component
{
    public float wiggleXAmount { get; init; }
    public float wiggleXTime { get; init; }
    public float wiggleXOffset { get; init; }
    public float wiggleYAmount { get; init; }
    public float wiggleYTime { get; init; }
    public float wiggleYOffset { get; init; }

    protected override void OnFixedUpdate()
    {
        if (Node.Find<Camera>() is { IsRunning: true })
        {
            var pitch = MathF.Sin(Time.SinceStart * wiggleXTime + wiggleXOffset) * wiggleXAmount;
            Node.Turn(new Vector3(pitch, MathF.Sin(Time.SinceStart * wiggleYTime + wiggleYOffset) * wiggleYAmount, 0));
        }
    }
}
