/*
 * Moves the camera rig between poses when other code asks. The column-choice pose is fixed here,
 * while the puzzle and navigation poses are read from the model at the moment of the call, so they
 * must be set by then. In full projection CentreView does nothing.
 */
namespace Pelko.Game;

/// <summary>The camera rig's fixed poses.</summary>
public sealed class MainCameraController : PelkoElement
{
    private const float TurnTime = 0.5f;

    private static readonly TransformProperties ColumnChoicePose = new(new Vector3(0, 2.5f, -4.6f), new Vector3(50, 0, 0));

    public void ColumnSelectAngle()
    {
        // The glide and the change of field of view get the same duration, so they run side by
        // side.
        ColumnChoicePose.Glide(app.view.mainCameraView, TurnTime);
        app.view.mainCamera.TransitionFOVBuffer(TurnTime, toBase: true);
    }

    public void PuzzlePosition() => app.model.cameraPuzzlePosition.Place(app.view.mainCameraView);

    public Sequence ReturnToNavigation(float seconds) => app.model.cameraNavigationPosition.Glide(app.view.mainCameraView, seconds);

    /// <summary>Centres the view, at once unless a time is given. The narrow layout is always centred.</summary>
    public void CentreView(float? seconds = null)
    {
        if (app.model.isFullProjection)
        {
            return;
        }
        if (seconds is { } time)
        {
            app.view.mainCamera.transitionToPerspective(CameraView.PerspectiveType.Full, time);
        }
        else
        {
            app.view.mainCamera.fullPerspective();
        }
    }
}
