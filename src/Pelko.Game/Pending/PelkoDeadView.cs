/*
 * Adds no members to PelkoElement; its type is all that marks it.
 */
namespace Pelko.Game;

public class PelkoDeadView : PelkoElement
{
}
