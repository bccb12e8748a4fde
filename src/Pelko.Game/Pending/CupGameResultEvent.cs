/*
 * Carries no result of its own, only what PelkoEvent provides.
 */
namespace Pelko.Game;

public class CupGameResultEvent : PelkoEvent
{
}
