/*
 * Adds no shop data to PelkoEvent; its type is the signal.
 */
namespace Pelko.Game;

public class ShopStartEvent : PelkoEvent
{
}
