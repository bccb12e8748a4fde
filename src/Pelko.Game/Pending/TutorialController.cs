/*
 * Holds a 9 by 4 grid of block types, whose cells start at the enum's zero value, and a noAction
 * flag.
 */
namespace Pelko.Game;

public class TutorialController : PelkoElement
{
    public bool noAction;
    public Block.BlockType[,] arrangement = new Block.BlockType[9, 4];
    public void EndTutorial() { }
}
