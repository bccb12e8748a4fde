/*
 * Accepts a duration for RaiseAway, whose empty body returns at once and moves nothing.
 */
namespace Pelko.Game;

public class HeartsView : PelkoElement
{
    public void RaiseAway(float seconds) { }
}
