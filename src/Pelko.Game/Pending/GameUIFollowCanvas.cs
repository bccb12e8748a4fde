/*
 * Holds two overlay rectangles, both null until assigned, so set them before the first read.
 */
namespace Pelko.Game;

public class GameUIFollowCanvas : PelkoElement
{
    public CanvasRect sideGUIOverlayRT { get; set; } = null!;
    public CanvasRect sideGUISliderOverlayRT { get; set; } = null!;
}
