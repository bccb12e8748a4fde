/*
 * Fades the light in and out by tween, while moves wait for the physics step: changeX only notes
 * the new x, and OnFixedUpdate applies it once, leaving y and z alone.
 */
namespace Pelko.Game;

/// <summary>A light that jumps to the column under the pointer.</summary>
public sealed class ColumnHighlightController : Component
{
    private const float FadeTime = 0.5f;

    private float currentX;
    private float newX;

    public void changeX(float x)
    {
        newX = x;
        turnOn();
    }

    public void turnOn() => Node.Get<Light>().IntensityTo(1, FadeTime);

    public void turnOff() => Node.Get<Light>().IntensityTo(0, FadeTime);

    protected override void OnFixedUpdate()
    {
        if (currentX != newX)
        {
            Node.Position = Node.Position with { X = currentX = newX };
        }
    }
}
