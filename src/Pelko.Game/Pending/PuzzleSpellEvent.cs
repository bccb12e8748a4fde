/*
 * Names no spell or tile; receivers learn just the event's type.
 */
namespace Pelko.Game;

public class PuzzleSpellEvent : PelkoEvent
{
}
