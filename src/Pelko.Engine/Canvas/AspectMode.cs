/*
 * Names the side AspectRatioFitter keeps; the other follows from the ratio.
 */
namespace Pelko.Engine;

public enum AspectMode
{
    WidthControlsHeight,
    HeightControlsWidth,
}
