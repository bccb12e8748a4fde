/*
 * Names no trinket or slot, as it adds no data to PelkoEvent.
 */
namespace Pelko.Game;

public class TrinketReplaceEvent : PelkoEvent
{
}
