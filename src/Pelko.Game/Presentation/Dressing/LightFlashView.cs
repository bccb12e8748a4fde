namespace Pelko.Game;

/// <summary>Each time it is switched on, its light swells, fades and switches itself off again.</summary>
public sealed class LightFlashView : Component
{
    private Sequence? animationTween;

    protected override void OnEnable()
    {
        var light = Node.Get<Light>();
        animationTween?.Complete();
        light.Intensity = 0;
        animationTween = Tweens.Sequence(this)
            .Wait(0.25f)
            .Append(light.IntensityTo(1, 0.25f, Ease.InOutQuad))
            .Wait(0.5f)
            .Append(light.IntensityTo(0, 0.25f, Ease.InOutQuad))
            .Then(() => Node.Active = false);
    }
}
