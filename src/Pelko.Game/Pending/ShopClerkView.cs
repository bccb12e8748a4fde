/*
 * Accepts a request to tip the hat; the empty body plays no movement.
 */
namespace Pelko.Game;

public class ShopClerkView : Component
{
    public void TipHat() { }
}
