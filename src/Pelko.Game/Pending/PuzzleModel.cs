/*
 * Holds no board state of its own; its members all come from PelkoElement.
 */
namespace Pelko.Game;

public class PuzzleModel : PelkoElement
{
}
