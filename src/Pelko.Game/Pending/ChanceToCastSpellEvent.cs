/*
 * Makes this event a distinct type with PelkoEvent's behaviour unchanged.
 */
namespace Pelko.Game;

public class ChanceToCastSpellEvent : PelkoEvent
{
}
