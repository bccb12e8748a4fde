/*
 * Derives an element type from PelkoElement without overriding any of its behaviour.
 */
namespace Pelko.Game;

public class ComboHeartMegaView : PelkoElement
{
}
