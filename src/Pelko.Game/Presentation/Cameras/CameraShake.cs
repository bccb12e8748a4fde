namespace Pelko.Game;

/// <summary>A dying shake of the camera within its rig. A new shake takes over from a running one.</summary>
public sealed class CameraShake : Component
{
    private float amount;
    private float duration;
    private float shakeTime;
    private Routine? shaking;

    /// <summary>The largest tilt about each axis, in degrees.</summary>
    public Vector3 Sway { get; init; }

    /// <summary>How far a shake of amount 1 throws the camera.</summary>
    public float Reach { get; init; } = 1;

    public bool isRunning => shaking is { IsDone: false };

    public void ShakeCamera(float strength, float seconds)
    {
        (amount, duration) = (strength, seconds);
        Shake();
    }

    public void Shake()
    {
        shakeTime = 0;
        if (!isRunning)
        {
            shaking = StartRoutine(Shaking());
        }
    }

    private IEnumerable<Wait> Shaking()
    {
        while (shakeTime < duration)
        {
            shakeTime += Time.Delta;
            var left = 1 - Maths.Clamp01(shakeTime / duration);
            var decay = left * left;
            Node.LocalPosition = Rng.Effects.InCube().Normalized() * decay * amount * Reach;
            Node.LocalAngles = Rng.Effects.InCube() * decay * Sway;
            yield return Wait.Frame;
        }
        Node.ResetPose();
    }
}
