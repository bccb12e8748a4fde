/*
 * Marks this event by its type, adding nothing to PelkoEvent.
 */
namespace Pelko.Game;

public class BoneAtStartEvent : PelkoEvent
{
}
