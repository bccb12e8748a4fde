namespace Pelko.Game;

/// <summary>Keeps a cut-out square to the main camera.</summary>
public sealed class FaceCamera : Component
{
    /// <summary>1 looks the way the camera does, -1 looks back at it.</summary>
    public float AdjustYRotation { get; init; } = 1;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Node.Rotation = Euler.LookAlong(camera.Node.Forward * AdjustYRotation);
        }
    }
}
