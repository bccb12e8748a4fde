namespace Pelko.Game;

/// <summary>A shape on a grid of types. Its first cell is never a wild tile's, and no cell is listed twice.</summary>
public sealed record FoundShape(Block.BlockType Type, List<Position> Cells);
