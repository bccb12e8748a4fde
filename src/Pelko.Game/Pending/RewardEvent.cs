/*
 * Adds no reward data to PelkoEvent; the type is the message.
 */
namespace Pelko.Game;

public class RewardEvent : PelkoEvent
{
}
