/*
 * Names an element type that adds no data to PelkoElement.
 */
namespace Pelko.Game;

public class BoneGameModel : PelkoElement
{
}
