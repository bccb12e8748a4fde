/*
 * Gives this event a type of its own, with PelkoEvent's flow unchanged.
 */
namespace Pelko.Game;

public class EnemiesUnboogerEvent : PelkoEvent
{
}
