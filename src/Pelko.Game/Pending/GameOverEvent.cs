/*
 * Adds no data to PelkoEvent, so receivers have only its type to go by.
 */
namespace Pelko.Game;

public class GameOverEvent : PelkoEvent
{
}
