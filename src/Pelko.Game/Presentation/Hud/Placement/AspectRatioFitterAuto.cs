namespace Pelko.Game;

/// <summary>Keeps a rectangle's shape by whichever side lets it fit on the screen.</summary>
public sealed class AspectRatioFitterAuto : AspectRatioFitter
{
    protected override void OnUpdate()
    {
        Mode = AspectRatio <= Screen.Aspect ? AspectMode.HeightControlsWidth : AspectMode.WidthControlsHeight;
        base.OnUpdate();
    }
}
