/*
 * Requires an index when built, but the constructor stores nothing from it.
 */
namespace Pelko.Game;

public class TrinketChosenToReplaceEvent : PelkoEvent
{
    public TrinketChosenToReplaceEvent(int index) { }
}
