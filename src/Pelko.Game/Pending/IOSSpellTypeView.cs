/*
 * Adds one index to PelkoElement, which is 0 until other code sets it.
 */
namespace Pelko.Game;

public class IOSSpellTypeView : PelkoElement
{
    public int index_;
}
