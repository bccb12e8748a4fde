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
    InOutSine,
    InExpo,
    OutExpo,
    OutBack,
    OutBounce,
}
