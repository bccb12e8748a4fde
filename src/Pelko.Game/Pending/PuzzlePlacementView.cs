/*
 * Adds no members to PelkoElement, so only the type is new.
 */
namespace Pelko.Game;

public class PuzzlePlacementView : PelkoElement
{
}
