/*
 * Accepts a reset request; with no state here, the empty body changes nothing.
 */
namespace Pelko.Game;

public class ShitController : PelkoElement
{
    public void Reset() { }
}
