using static Pelko.Game.Block;

namespace Pelko.Game;

/// <summary>What spells do to a board at rest. Tiles are pooled, so one that has been repainted must not be read again.</summary>
public static class BoardEdits
{
    extension(Puzzle board)
    {
        /// <summary>Row by row from the bottom, each from the left.</summary>
        public List<Block> TilesWhere(Predicate<Block> test) => board.SettledTiles().FindAll(test);

        public List<Block> RowOf(Block tile) => board.TilesWhere(other => other.position.y == tile.position.y);

        public List<Block> ColumnOf(Block tile) => board.TilesWhere(other => other.position.x == tile.position.x);

        /// <summary>Different tiles drawn at random; fewer than asked for if fewer qualify.</summary>
        public List<Block> DrawTiles(int count, Predicate<Block> qualifies) => Draw(count, board.TilesWhere(qualifies));

        public void Repaint(List<Block> tiles, BlockType type) => board.Repaint(tiles, _ => type);

        public void Repaint(List<Block> tiles, Func<BlockType, BlockType> change) =>
            tiles.ForEach(tile => board.Replace(tile, change(tile.block_type), false));

        /// <summary>Turns random tiles of other types into this one.</summary>
        public void Sprinkle(BlockType type, int count) => board.Repaint(board.DrawTiles(count, tile => tile.block_type != type), type);

        /// <summary>Deals the types of some tiles back to them in another order.</summary>
        public void Rearrange(List<Block> tiles, Func<BlockType[], IEnumerable<BlockType>> reorder)
        {
            var types = new Queue<BlockType>(reorder([.. tiles.Select(tile => tile.block_type)]));
            board.Repaint(tiles, _ => types.Dequeue());
        }

        public void Jumble() => board.Rearrange(board.SettledTiles(), types => Draw(types.Length, types.ToList()));

        /// <summary>Empties the tiles' cells and notes the gaps for the next refill.</summary>
        public void Lift(List<Block> tiles)
        {
            tiles.ForEach(tile => board.blocks[tile.position.x, tile.position.y] = null);
            board.app.model.puzzleModel.emptySpaces =
                [.. Enumerable.Range(0, board.width).Select(column => tiles.Count(tile => tile.position.x == column))];
        }

        /// <summary>Takes tiles off the board as one shape that earns no combo, and answers with the event that clears it.</summary>
        public PelkoEvent Remove(List<Block> tiles, BlockType shapeType)
        {
            board.Lift(tiles);
            board.app.model.puzzleModel.shapesToClear.Add(new PuzzleShape(tiles, shapeType));
            return new ClearShapeEvent();
        }
    }

    private static List<T> Draw<T>(int count, List<T> candidates) =>
        [.. Enumerable.Range(0, Math.Min(count, candidates.Count)).Select(_ => Rng.Take(candidates))];
}
