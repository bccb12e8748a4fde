/*
 * Adds no text or state to PelkoElement; it has inherited members only.
 */
namespace Pelko.Game;

public class SignView : PelkoElement
{
}
