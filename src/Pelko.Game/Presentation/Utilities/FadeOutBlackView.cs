namespace Pelko.Game;

/// <summary>A black cover over a scene's start, which fades away.</summary>
public sealed class FadeOutBlackView : Component
{
    private const float HoldTime = 1.5f;
    private const float FadeTime = 1;

    protected override void OnStart()
    {
        var noneMoreBlack = Node.Get<Graphic>();
        Tweens.To(this, () => noneMoreBlack.Color, colour => noneMoreBlack.Color = colour, Color.Clear, FadeTime, Ease.InQuad)
            .Delayed(HoldTime);
    }
}
