/*
 * Carries no data, so its type alone tells receivers what happened.
 */
namespace Pelko.Game;

public class NavigationEvent : PelkoEvent
{
}
