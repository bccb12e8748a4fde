namespace Pelko.Game;

/// <summary>Lifts the view while a column is picked: the camera looks steeply down then, and would cut off a back-row flyer.</summary>
public sealed class AimingHeadroom : PelkoElement
{
    private const float Rise = 0.03f;
    private const float RiseTime = 0.4f;

    protected override void OnUpdate()
    {
        var camera = app.view.mainCamera;
        var step = Rise * Time.Delta / RiseTime;
        camera.rise = Math.Clamp(app.view.castWhereSignView.IsShowing ? Rise : 0, camera.rise - step, camera.rise + step);
    }
}
