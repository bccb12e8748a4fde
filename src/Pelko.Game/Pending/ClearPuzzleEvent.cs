/*
 * Separates this event from others by type, using PelkoEvent's own behaviour.
 */
namespace Pelko.Game;

public class ClearPuzzleEvent : PelkoEvent
{
}
