/*
 * Groups three lights, the camera view and the clerk; the creator must supply each one, and none
 * can be reassigned after initialization.
 */
namespace Pelko.Game;

public class GamblingView : PelkoElement
{
    public required Light fillLight { get; init; }
    public required Light keyLight { get; init; }
    public required Light resultLight { get; init; }
    public required GamblingCameraView gamblingCameraView { get; init; }
    public required ShopClerkView shopClerkView { get; init; }
}
