/*
 * Offers an Init call that needs no arguments and sets nothing up.
 */
namespace Pelko.Game;

public class CoinView : PelkoElement
{
    public void Init() { }
}
