/*
 * Doesn't say which treasure was chosen; the type is the whole message.
 */
namespace Pelko.Game;

public class TreasureChosenEvent : PelkoEvent
{
}
