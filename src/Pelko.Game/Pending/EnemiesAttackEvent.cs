/*
 * Tells this event apart by type, with no enemy list of its own.
 */
namespace Pelko.Game;

public class EnemiesAttackEvent : PelkoEvent
{
}
