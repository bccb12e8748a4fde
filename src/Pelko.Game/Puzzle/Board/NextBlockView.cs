/*
 * Keeps a preview face borrowed from BlockPool together with the type it stands for. GetBlockType
 * hands that type to the caller and at once draws a replacement from the board, so SetTile has to
 * run before the first call.
 */
namespace Pelko.Game;

/// <summary>The small tile above a column, which is the next to fall into it.</summary>
public sealed class NextBlockView : PelkoElement
{
    private Node? tile;
    private Block.BlockType blockType;
    /// <summary>
    /// Tells an unset preview from a real bone, since blockType starts at Bone, the enum's zero.
    /// </summary>
    private bool hasBlockType;

    public void SetTile(Block.BlockType type)
    {
        ReturnFace();
        (blockType, hasBlockType) = (type, true);
        tile = Node.Attach(BlockPool.Spawn(BlockPool.Preview(type)));
        (tile.LocalScale, tile.LocalPosition, tile.LocalAngles) = (new Vector3(Block.FaceScale), Vector3.Zero, new Vector3(-90, 180, 0));
    }

    /// <summary>Hands out the shown type and draws the next.</summary>
    public Block.BlockType GetBlockType()
    {
        // Saved first, because SetTile overwrites blockType.
        var shown = blockType;
        SetTile(app.board.nextBlock());
        return shown;
    }

    public void ChangeToBlock(Block.BlockType type) => SetTile(type);

    public bool IsBlock(Block.BlockType type) => blockType == type;

    public bool HasBlockType() => hasBlockType;

    public Block.BlockType GetCurrentBlockType() => blockType;

    public void DestroyMe()
    {
        ReturnFace();
        Node.Destroy();
    }

    private void ReturnFace()
    {
        if (tile is not null)
        {
            BlockPool.Return(tile);
        }
    }
}
