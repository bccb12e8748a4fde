/*
 * Adds nothing to PelkoElement, so only its type sets it apart.
 */
namespace Pelko.Game;

public class ExitButtonView : PelkoElement
{
}
