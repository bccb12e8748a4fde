namespace Pelko.Game;

/// <summary>What the steps of a cascade hand on to each other.</summary>
public sealed class PuzzleModel : PelkoElement
{
    /// <summary>The first is cleared next.</summary>
    public readonly List<PuzzleShape> shapesToClear = [];

    /// <summary>For each column, how many cells the next refill fills.</summary>
    public List<int> emptySpaces = [];

    /// <summary>The board before the last move.</summary>
    public Block.BlockType[,] lastBoardState = new Block.BlockType[0, 0];
}
