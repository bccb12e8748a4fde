namespace Pelko.Game;

// The matchers that came before the shape finder. Play no longer calls them; they read the grid and change nothing.
public sealed partial class Puzzle
{
    /// <summary>The straight runs of four or more, those along the rows first.</summary>
    public List<List<Block>> MatchBlocks() => [.. MatchHorizontalBlocks(), .. MatchVerticalBlocks()];

    public List<List<Block>> MatchHorizontalBlocks() => Runs(width, height, (along, across) => BlocksSequential(along, across, 'x'));

    public List<List<Block>> MatchVerticalBlocks() => Runs(height, width, (along, across) => BlocksSequential(across, along, 'y'));

    /// <summary>
    /// The run that starts at a cell and goes right ('x') or up ('y'): tiles of the type of its first tile that is not wild, and wild
    /// tiles. A run of three or fewer counts for nothing.
    /// </summary>
    public List<Block> BlocksSequential(int x, int y, char direction)
    {
        var (stepX, stepY) = direction == 'x' ? (1, 0) : (0, 1);
        var run = new List<Block>();
        Block.BlockType? type = null;
        for (var (cx, cy) = (x, y); cx < width && cy < height && blocks[cx, cy] is { } tile; (cx, cy) = (cx + stepX, cy + stepY))
        {
            if (tile.block_type != Block.BlockType.Wild)
            {
                type ??= tile.block_type;
                if (tile.block_type != type)
                {
                    break;
                }
            }
            run.Add(tile);
        }
        return run.Count >= ShapeFinder.ShortestRun ? run : [];
    }

    /// <summary>The like tiles that touch a tile on its left and right, nearest first on each side.</summary>
    public List<Block> CheckHorizontal(Block tile) => [.. Like(tile, -1, 0), .. Like(tile, 1, 0)];

    /// <summary>The like tiles that touch a tile below and above it, nearest first on each side.</summary>
    public List<Block> CheckVertical(Block tile) => [.. Like(tile, 0, -1), .. Like(tile, 0, 1)];

    /// <summary>
    /// Grows a shape from some tiles: those already checked are dropped, and each of the rest is checked and brings in the like tiles
    /// beside, below and above it, which are checked in turn.
    /// </summary>
    public List<Block> CheckShape(List<Block> tiles, List<Block> checkedTiles)
    {
        var shape = new List<Block>();
        var waiting = new Queue<Block>(tiles.Except(checkedTiles));
        while (waiting.TryDequeue(out var tile))
        {
            if (checkedTiles.Contains(tile))
            {
                continue;
            }
            checkedTiles.Add(tile);
            shape.Add(tile);
            foreach (var like in CheckHorizontal(tile).Concat(CheckVertical(tile)).Where(like => !checkedTiles.Contains(like)))
            {
                waiting.Enqueue(like);
            }
        }
        return shape;
    }

    /// <summary>How many tiles of each type from bone to wild lie on the board.</summary>
    public int[] countBlocks()
    {
        var counts = new int[(int)Block.BlockType.Wild + 1];
        foreach (var tile in Tiles().Where(tile => tile.block_type <= Block.BlockType.Wild))
        {
            counts[(int)tile.block_type]++;
        }
        return counts;
    }

    /// <summary>The next tiles are drawn with the refill; there is nothing to set here.</summary>
    public void SetNextBlock() { }

    private static List<List<Block>> Runs(int length, int lines, Func<int, int, List<Block>> runFrom)
    {
        var runs = new List<List<Block>>();
        for (var line = 0; line < lines; line++)
        {
            for (var along = 0; along < length;)
            {
                var run = runFrom(along, line);
                if (run.Count > 0)
                {
                    runs.Add(run);
                }
                along += Math.Max(run.Count, 1);
            }
        }
        return runs;
    }

    private IEnumerable<Block> Like(Block tile, int stepX, int stepY)
    {
        for (var (x, y) = (tile.position.x + stepX, tile.position.y + stepY);
            x >= 0 && y >= 0 && x < width && y < height && blocks[x, y] is { } next && Matches(tile.block_type, next.block_type);
            (x, y) = (x + stepX, y + stepY))
        {
            yield return blocks[x, y]!;
        }
    }

    private static bool Matches(Block.BlockType type, Block.BlockType other) =>
        type == other || type == Block.BlockType.Wild || other == Block.BlockType.Wild;
}
