/*
 * Defines needle looks and uses with a count that starts at 1, which UseNeedle leaves unchanged.
 */
namespace Pelko.Game;

public class NeedleController : PelkoElement
{
    public enum Appearance { Red, Green, Yellow }
    public enum Use { ReduceManaCost }
    public int useCount = 1;
    public void UseNeedle(Appearance look) { }
}
