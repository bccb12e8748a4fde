/*
 * Requires a direction when built; the constructor stores nothing from it.
 */
namespace Pelko.Game;

public class MoveToRoomEvent : PelkoEvent
{
    public MoveToRoomEvent(NavigationArrowView.Direction direction) { }
}
