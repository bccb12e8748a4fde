/*
 * Accepts a setup request; the empty body stocks and shows nothing.
 */
namespace Pelko.Game;

public class Shop : PelkoElement
{
    public void Init() { }
}
