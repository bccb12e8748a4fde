/*
 * Sets this event apart by type, with behaviour inherited from PelkoEvent.
 */
namespace Pelko.Game;

public class AttackSpellEvent : PelkoEvent
{
}
