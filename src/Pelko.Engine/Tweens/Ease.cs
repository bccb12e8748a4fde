/*
 * Names the curves that Easing.At applies to a step's linear progress.
 */
namespace Pelko.Engine;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutQuart,
    InOutSine,
    InExpo,
    OutExpo,
    OutBack,
    OutBounce,
    OutElastic,
    InOutElastic,
}
