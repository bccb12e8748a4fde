/*
 * Accepts a request to show itself, but the empty body leaves the node as it is.
 */
namespace Pelko.Game;

public class MissView : PelkoElement
{
    public void Show() { }
}
