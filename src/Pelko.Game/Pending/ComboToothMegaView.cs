/*
 * Defines an element type that leaves PelkoElement's behaviour untouched.
 */
namespace Pelko.Game;

public class ComboToothMegaView : PelkoElement
{
}
