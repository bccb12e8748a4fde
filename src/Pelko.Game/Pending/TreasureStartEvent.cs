/*
 * Adds no data to PelkoEvent; receivers have its type alone.
 */
namespace Pelko.Game;

public class TreasureStartEvent : PelkoEvent
{
}
