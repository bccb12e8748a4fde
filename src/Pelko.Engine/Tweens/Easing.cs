/*
 * Turns the linear progress of a step into the eased progress that its apply callback receives. At
 * picks a formula by enum value, leaning on Ringing for the elastic curves and Bounce for
 * OutBounce, and passes Linear through unchanged. The back and elastic curves leave the range 0 to
 * 1 on the way, so callbacks must accept values outside it.
 */
namespace Pelko.Engine;

public static class Easing
{
    /// <summary>The eased progress. It is exactly 1 at the end, so that a step lands on its target.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * MathF.Pow(1 - t, 3),
        Ease.InOutQuart => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - 8 * MathF.Pow(1 - t, 4),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InExpo => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.OutBack => 1 + 2.70158f * MathF.Pow(t - 1, 3) + 1.70158f * (t - 1) * (t - 1),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 - Ringing(t),
        Ease.InOutElastic => t < 0.5f ? Ringing(1 - 2 * t) / 2 : 1 - Ringing(2 * t - 1) / 2,
        _ => t,
    };

    /// <summary>A swing that starts at 1 and dies away.</summary>
    private static float Ringing(float t) => t >= 1 ? 0 : MathF.Pow(2, -10 * t) * float.CosPi(t / 0.15f);

    private static float Bounce(float x)
    {
        // Neighbouring arcs meet at 1: at x = 2 one gives 0.25 + 0.75, the next 0.0625 + 0.9375.
        var (peak, height) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - peak) * (x - peak) + height;
    }
}
