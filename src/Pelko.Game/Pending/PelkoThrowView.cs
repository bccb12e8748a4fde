/*
 * Takes a block type and a hero for the arm; the empty body leaves the arm alone.
 */
namespace Pelko.Game;

public class PelkoThrowView : PelkoElement
{
    public void ChangeArm(Block.BlockType type, CharacterSheet.PelkoType hero) { }
}
