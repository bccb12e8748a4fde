/*
 * Supplies a separate element type, with PelkoElement's behaviour left as it is.
 */
namespace Pelko.Game;

public class ComboBoneMegaView : PelkoElement
{
}
