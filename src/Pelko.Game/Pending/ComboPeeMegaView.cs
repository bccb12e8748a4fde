/*
 * Stands as its own element type, with no fields beyond the inherited ones.
 */
namespace Pelko.Game;

public class ComboPeeMegaView : PelkoElement
{
}
