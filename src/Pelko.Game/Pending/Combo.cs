/*
 * Declares a plain class without state, which is not a PelkoElement.
 */
namespace Pelko.Game;

public class Combo
{
}
