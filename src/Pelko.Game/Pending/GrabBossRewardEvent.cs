/*
 * Tells receivers nothing beyond its type, as it adds no data to PelkoEvent.
 */
namespace Pelko.Game;

public class GrabBossRewardEvent : PelkoEvent
{
}
