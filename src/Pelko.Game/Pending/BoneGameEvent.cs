/*
 * Distinguishes this event by type alone, with its flow inherited from PelkoEvent.
 */
namespace Pelko.Game;

public class BoneGameEvent : PelkoEvent
{
}
