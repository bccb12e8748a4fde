namespace Pelko.Game;

/// <summary>Brings the camera over the board for the first time in a fight.</summary>
public sealed class ResetCameraAtStartEvent : PelkoEvent
{
    private const float GlideTime = 1;

    public override void Execute()
    {
        if (!app.model.isFullProjection)
        {
            app.view.mainCamera.transitionToPerspective(CameraView.PerspectiveType.Offset, GlideTime);
        }
        else
        {
            // The last room's winning throw left the view narrowed.
            app.view.mainCamera.TransitionFOVBuffer(GlideTime, toBase: false);
        }
        app.model.cameraPuzzlePosition.Glide(app.view.mainCameraView, GlideTime).OnComplete(End);
    }

    public override PelkoEvent NextEvent() => new PoopAtStartEvent();
}
