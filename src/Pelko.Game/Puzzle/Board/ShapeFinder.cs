namespace Pelko.Game;

/// <summary>
/// Finds shapes on a grid of types, and touches nothing else. A shape is made of straight runs of four or more like tiles that share
/// tiles; wild tiles continue any run and are the only ones that can belong to several shapes.
/// </summary>
public static class ShapeFinder
{
    public const int ShortestRun = 4;

    /// <summary>The shapes, in the order of their lowest, then leftmost, tile.</summary>
    public static List<FoundShape> Find(Block.BlockType[,] types)
    {
        var shapes = new List<FoundShape>();
        for (var y = 0; y < types.GetLength(1); y++)
        {
            for (var x = 0; x < types.GetLength(0); x++)
            {
                var start = new Position(x, y);
                if (StartsRun(types, start) && !shapes.Exists(shape => shape.Cells.Contains(start)))
                {
                    Add(shapes, new FoundShape(types[x, y], ReturnConnectedShape(types, start)), types);
                }
            }
        }
        return shapes;
    }

    /// <summary>Whether a cell is on the grid and holds this type or a wild tile.</summary>
    public static bool TileMatch(Block.BlockType[,] types, int x, int y, Block.BlockType type) =>
        x >= 0 && y >= 0 && x < types.GetLength(0) && y < types.GetLength(1)
        && (types[x, y] == type || types[x, y] == Block.BlockType.Wild);

    /// <summary>The quick test that nearly every cell fails, made without allocating: the automatic player searches many boards.</summary>
    private static bool StartsRun(Block.BlockType[,] types, Position start)
    {
        var type = types[start.x, start.y];
        return type is not (Block.BlockType.Wild or Block.BlockType.Tutorial)
            && Math.Max(Reach(-1, 0) + Reach(1, 0), Reach(0, -1) + Reach(0, 1)) + 1 >= ShortestRun;

        int Reach(int dx, int dy)
        {
            var steps = 0;
            while (TileMatch(types, start.x + dx * (steps + 1), start.y + dy * (steps + 1), type))
            {
                steps++;
            }
            return steps;
        }
    }

    private static List<Position> ReturnConnectedShape(Block.BlockType[,] types, Position start)
    {
        var type = types[start.x, start.y];
        var (shape, frontier) = (new List<Position> { start }, new List<Position> { start });
        var (rowScanned, columnScanned) = (new HashSet<Position>(), new HashSet<Position>());
        for (; frontier is [var centre, ..]; frontier.RemoveAt(0))
        {
            List<Position>[] runs = [Scan(centre, 1, 0, rowScanned), Scan(centre, 0, 1, columnScanned)];
            foreach (var run in runs.Where(run => run.Count + 1 >= ShortestRun))
            {
                shape.AddRange(run);
                frontier.AddRange(run);
            }
        }
        return [.. shape.Distinct()];

        // A walk stops at a tile that still waits for its own scan.
        List<Position> Scan(Position centre, int dx, int dy, HashSet<Position> scanned)
        {
            var run = new List<Position>();
            if (!scanned.Add(centre))
            {
                return run;
            }
            foreach (var way in (int[])[-1, 1])
            {
                var cell = new Position(centre.x + dx * way, centre.y + dy * way);
                while (TileMatch(types, cell.x, cell.y, type) && !frontier.Contains(cell))
                {
                    scanned.Add(cell);
                    run.Add(cell);
                    cell = new Position(cell.x + dx * way, cell.y + dy * way);
                }
            }
            return run;
        }
    }

    /// <summary>A run that an earlier shape's growth was cut off from joins that shape, so that no tile is cleared twice.</summary>
    private static void Add(List<FoundShape> shapes, FoundShape found, Block.BlockType[,] types)
    {
        var own = found.Cells.FindAll(cell => types[cell.x, cell.y] != Block.BlockType.Wild);
        if (shapes.FindAll(shape => shape.Cells.Exists(own.Contains)) is not [var first, .. var others])
        {
            shapes.Add(found);
            return;
        }
        first.Cells.AddRange([.. others.Append(found).SelectMany(shape => shape.Cells).Except(first.Cells)]);
        shapes.RemoveAll(others.Contains);
    }
}
