/*
 * Starts nothing by itself: it adds neither data nor code to PelkoEvent.
 */
namespace Pelko.Game;

public class StartMonsterTurnEvent : PelkoEvent
{
}
