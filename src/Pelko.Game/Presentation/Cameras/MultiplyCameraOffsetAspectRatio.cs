namespace Pelko.Game;

/// <summary>Scales a camera's sideways shift by the screen's shape, since the side panel takes less of a wider screen.</summary>
public sealed class MultiplyCameraOffsetAspectRatio : Component
{
    private const float targetAspectRatio = 16f / 9;

    private float startCamOffset;

    private CameraView cameraView => Node.Get<CameraView>();

    public static float AspectRatioDifference() => targetAspectRatio / Screen.Aspect;

    public static float CurrentScreenAspectRatio() => Screen.Aspect;

    protected override void OnCreate() => startCamOffset = cameraView.camoffset;

    protected override void OnUpdate() => cameraView.camoffset = startCamOffset * AspectRatioDifference();
}
