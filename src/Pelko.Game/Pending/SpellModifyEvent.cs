/*
 * Adds no data to PelkoEvent, so it doesn't say which spell is meant.
 */
namespace Pelko.Game;

public class SpellModifyEvent : PelkoEvent
{
}
