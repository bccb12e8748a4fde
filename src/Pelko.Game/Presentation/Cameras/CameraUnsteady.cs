/*
 * Each frame moves the node by a small random step and tilts it along sine waves. SetSteady only
 * eases amount between 0 and 1; OnUpdate reads it to scale the tilt and to decide when to reset
 * the pose.
 */
namespace Pelko.Game;

/// <summary>A slow, restless drift of the camera within its rig, which settles when a battle starts.</summary>
public sealed class CameraUnsteady : Component
{
    private static readonly Vector3 WaveRates = 1.3f * new Vector3(1, 0.7f, 1);

    private float amount;
    private bool unsteady;
    private Vector3 rotPI;
    private Tween? gettingSteady;

    public float positionSize { get; init; }
    public float positionSpeed { get; init; }
    public Vector3 rotationSize { get; init; }
    public float rotationSpeed { get; init; }
    public float rotationVariance { get; init; }

    public void SetSteady(bool steady, float duration)
    {
        // Ends an earlier ease, so two never write amount at once.
        gettingSteady?.Complete();
        gettingSteady = Tweens.To(this, () => amount, value => amount = value, steady ? 0 : 1, duration, Ease.InOutQuad);
    }

    /// <summary>
    /// Random starting phases keep the axes out of step.
    /// </summary>
    protected override void OnStart() => rotPI = Draw(MathF.Tau);

    protected override void OnUpdate()
    {
        // The flag limits the reset to the first frame on which amount is back at 0.
        if (amount == 0 && unsteady)
        {
            unsteady = false;
            Node.ResetPose();
            return;
        }
        var wandered = Node.LocalPosition + Rng.Effects.InCube().Normalized() * Rng.Effects.Range(0, positionSpeed * Time.Delta);
        // Keeps the offset within a sphere: with positionSize 0.1, a length of 0.12 is cut to 0.1
        // in the same direction.
        Node.LocalPosition = wandered.Length() > positionSize ? wandered.Normalized() * positionSize : wandered;
        // With a rotationVariance of 0.2, each axis advances by 0.8 to 1 times its normal step,
        // drawn anew each frame.
        rotPI += WaveRates * rotationSpeed * Time.Delta * (Vector3.One - Draw(rotationVariance));
        Node.LocalAngles = amount * Vector3.Sin(rotPI) * rotationSize;
        unsteady |= amount != 0;
    }

    private static Vector3 Draw(float most) => new Vector3(Rng.Effects.Value, Rng.Effects.Value, Rng.Effects.Value) * most;
}
