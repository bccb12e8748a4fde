/*
 * Adds no members to PelkoElement, so there is no state to reset.
 */
namespace Pelko.Game;

public class ManaDebrisView : PelkoElement
{
}
