/*
 * Holds a needle's price and look; unset, they read as 0 and Red, the enum's first value.
 */
namespace Pelko.Game;

public class NeedleView : PelkoElement
{
    public int price;
    public NeedleController.Appearance look;
    public void Disappear() { }
}
