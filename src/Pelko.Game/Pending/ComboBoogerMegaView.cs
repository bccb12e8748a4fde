/*
 * Adds an element type that can be told apart only by its class.
 */
namespace Pelko.Game;

public class ComboBoogerMegaView : PelkoElement
{
}
