/*
 * Requires a direction when built, though the constructor stores nothing from it.
 */
namespace Pelko.Game;

public class ShowBossSignEvent : PelkoEvent
{
    public ShowBossSignEvent(NavigationArrowView.Direction direction) { }
}
