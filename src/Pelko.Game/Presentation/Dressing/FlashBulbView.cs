namespace Pelko.Game;

/// <summary>The glare of the flash bulb spell.</summary>
public sealed class FlashBulbView : Component
{
    public void Flash()
    {
        var light = Node.Get<Light>();
        (Node.Active, light.Intensity) = (true, 1);
        light.IntensityTo(0, 0.25f, Ease.InQuad).OnComplete(() => Node.Active = false);
    }
}
