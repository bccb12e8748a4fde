/*
 * Identifies this event by type, relying on PelkoEvent for its behaviour.
 */
namespace Pelko.Game;

public class BossDyingEvent : PelkoEvent
{
}
