namespace Pelko.Game;

/// <summary>Keeps the whole reference picture in view: a wider screen gains width, a narrower one height.</summary>
public sealed class CanvasScalerRatioFitterAuto : CanvasScaler
{
    private const float aspectRatio = 1.77778f;

    protected override void OnUpdate()
    {
        Match = aspectRatio <= Screen.Aspect ? 1 : 0;
        base.OnUpdate();
    }
}
