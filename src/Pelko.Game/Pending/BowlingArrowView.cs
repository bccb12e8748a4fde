/*
 * Offers callers a Hide call that changes nothing on the element.
 */
namespace Pelko.Game;

public class BowlingArrowView : PelkoElement
{
    public void Hide() { }
}
