/*
 * Adds no members to PelkoElement, so its behaviour is all inherited.
 */
namespace Pelko.Game;

public class GibsView : PelkoElement
{
}
