/*
 * Carries no data of its own; the event's type is the whole message.
 */
namespace Pelko.Game;

public class GamblingEvent : PelkoEvent
{
}
