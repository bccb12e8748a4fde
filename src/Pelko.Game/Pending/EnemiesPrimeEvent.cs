/*
 * Adds an event type that leaves priming enemies to no code here.
 */
namespace Pelko.Game;

public class EnemiesPrimeEvent : PelkoEvent
{
}
