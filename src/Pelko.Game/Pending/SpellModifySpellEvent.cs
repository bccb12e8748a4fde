/*
 * Carries nothing beyond its type, which is what tells it from SpellModifyEvent.
 */
namespace Pelko.Game;

public class SpellModifySpellEvent : PelkoEvent
{
}
