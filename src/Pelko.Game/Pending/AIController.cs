/*
 * Gives AIController its own element type, with only inherited behaviour.
 */
namespace Pelko.Game;

public class AIController : PelkoElement
{
}
