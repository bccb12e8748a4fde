/*
 * Provides an element type whose members all come from PelkoElement.
 */
namespace Pelko.Game;

public class BossSignView : PelkoElement
{
}
