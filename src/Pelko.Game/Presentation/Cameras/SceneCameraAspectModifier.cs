/*
 * Chooses a framing from the screen's aspect ratio in OnCreate, then writes it to this node's
 * local Z and pitch and to the camera view's field-of-view buffer target. At or below
 * minAspectRatio the FullProjection framing is used whole; above it the framing is blended from
 * AtMinAspect and AtMaxAspect.
 */
namespace Pelko.Game;

/// <summary>Fits the rig's pose over the board to the screen's shape, once, when the scene starts.</summary>
public sealed class SceneCameraAspectModifier : Component
{
    public required CameraView cameraView { get; init; }
    public required float minAspectRatio { get; init; }
    public required float maxAspectRatio { get; init; }
    public required Framing AtMinAspect { get; init; }
    public required Framing AtMaxAspect { get; init; }
    public required Framing FullProjection { get; init; }
    public float fullProjection_XPosition { get; init; }

    public void SetXPosition(float x) => Node.LocalPosition = Node.LocalPosition with { X = x };

    public void SetZPosition(float z) => Node.LocalPosition = Node.LocalPosition with { Z = z };

    public void SetXRotation(float degrees) => Node.LocalAngles = Node.LocalAngles with { X = degrees };

    public void SetFOVBuffer(float fovBuffer) => cameraView.fovBuffer_Target = fovBuffer;

    protected override void OnCreate()
    {
        var framing = FullProjection;
        if (Screen.Aspect > minAspectRatio)
        {
            // The weight is the aspect's place between the two limits: with limits of 1.5 and 2,
            // an aspect of 1.75 gives 0.5, halfway between the framings.
            framing = AtMinAspect.Towards(AtMaxAspect, Maths.InverseLerp(minAspectRatio, maxAspectRatio, Screen.Aspect));
        }
        else
        {
            // X is set only in this branch; a wider screen keeps the X that the node already has.
            SetXPosition(fullProjection_XPosition);
        }
        SetZPosition(framing.ZPosition);
        SetXRotation(framing.XRotation);
        SetFOVBuffer(framing.FOVBuffer);
    }

    public readonly record struct Framing(float XRotation, float ZPosition, float FOVBuffer)
    {
        public Framing Towards(Framing other, float t) => new(
            float.Lerp(XRotation, other.XRotation, t),
            float.Lerp(ZPosition, other.ZPosition, t),
            float.Lerp(FOVBuffer, other.FOVBuffer, t));
    }
}
