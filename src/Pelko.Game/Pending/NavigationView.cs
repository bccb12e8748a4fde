/*
 * Accepts a request to hide the arrows; the empty body hides nothing.
 */
namespace Pelko.Game;

public class NavigationView : PelkoElement
{
    public void HideArrows() { }
}
