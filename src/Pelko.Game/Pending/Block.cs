/*
 * Holds a tile's type and position; TutorialBoards depends on the enum's order.
 */
namespace Pelko.Game;

public class Block : PelkoElement
{
    public enum BlockType { Bone, Heart, Poop, Booger, Tooth, Pee, Wild, Curse, Tutorial, Flick }
    public BlockType block_type;
    public Position position;
}
