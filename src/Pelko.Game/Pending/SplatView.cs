/*
 * Holds the splat nodes; the creator must supply the array, and it can't be swapped later.
 */
namespace Pelko.Game;

public class SplatView : Component
{
    public required Node[] splatObjects { get; init; }
}
