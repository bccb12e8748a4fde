/*
 * Accepts a request to appear, which its empty body answers by doing nothing.
 */
namespace Pelko.Game;

public class LoseMoveView : PelkoElement
{
    public void Appear() { }
}
