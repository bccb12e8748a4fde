namespace Pelko.Game;

/// <summary>
/// The board: a grid of pooled tiles, indexed by column from the left and row from the bottom. Outside a drag and a cascade every cell
/// holds a tile whose position is that cell. Whoever takes a tile out of the grid returns it to the pool.
/// </summary>
public sealed partial class Puzzle : PelkoElement
{
    public const string ShowFlag = "Show";
    public const string MoveId = "block_move";
    public const float TileHeight = 0.042f;
    public const float NarrowTileScale = 1.3f;

    private const float DropHeight = 3;
    private const float DropTime = 0.25f;

    public readonly List<NextBlockView> nextBlockViews = [];
    public Block?[,] blocks = new Block?[0, 0];
    public float space_between_x;
    public float space_between_y;

    public required int width { get; init; }
    public required int height { get; init; }

    /// <summary>The area of the cells, in the board's own x and z.</summary>
    public required Vector2 puzzlePlateSize { get; init; }

    public required ParticleSystem[] boardParticles { get; init; }

    private bool IsTutorial => app.sheet.currentFloor == 0;

    public float XSpacing(int x) => (x + 0.5f) * puzzlePlateSize.X / width;

    public float ZSpacing(int y) => (y + 0.5f) * puzzlePlateSize.Y / height;

    public float newXPosition(int x) => XSpacing(x) - puzzlePlateSize.X / 2;

    public float newZPosition(int y) => ZSpacing(y) - puzzlePlateSize.Y / 2;

    /// <summary>Where a tile rests in a cell, in the board's own space.</summary>
    public Vector3 RestingPlace(int x, int y) => new(newXPosition(x), TileHeight, newZPosition(y));

    /// <summary>The tiles in the grid, row by row from the bottom.</summary>
    public IEnumerable<Block> Tiles() =>
        from y in Enumerable.Range(0, blocks.GetLength(1))
        from x in Enumerable.Range(0, blocks.GetLength(0))
        where blocks[x, y] is not null
        select blocks[x, y];

    /// <summary>The tiles that an effect may change even in the middle of a clear: those that no waiting shape holds.</summary>
    public List<Block> SettledTiles() =>
        [.. Tiles().Where(tile => !app.model.puzzleModel.shapesToClear.Exists(shape => shape.tiles.Contains(tile)))];

    /// <summary>The type in each cell. An empty cell counts as a blank tile, which matches nothing.</summary>
    public Block.BlockType[,] Types()
    {
        var types = new Block.BlockType[width, height];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                types[x, y] = blocks[x, y]?.block_type ?? Block.BlockType.Tutorial;
            }
        }
        return types;
    }

    /// <summary>Puts a new tile into a cell without looking at what was there; see also <see cref="Replace"/>.</summary>
    public void setBlock(Block.BlockType type, int x, int y, bool animate)
    {
        var tile = BlockPool.Spawn(BlockPool.Tile).Get<Block>();
        tile.Init(app);
        tile.setPuzzle(this);
        tile.position = new Position(x, y);
        Seat(tile);
        tile.setBlockType(type);
        blocks[x, y] = tile;

        if (type == Block.BlockType.Curse)
        {
            app.sounds.CurseTileAppearing();
        }
        else if (type == Block.BlockType.Wild)
        {
            app.sounds.WildTileAppearing();
        }

        if (animate)
        {
            tile.Node.LocalPosition = RestingPlace(x, y) with { Y = DropHeight };
            tile.Node.LocalMove(RestingPlace(x, y), DropTime).OnComplete(() => tile.SpawnDust(true));
        }
        else
        {
            tile.SpawnDust(true);
        }
    }

    /// <summary>Exchanges a tile for a new one of another type.</summary>
    public void Replace(Block tile, Block.BlockType type, bool animate)
    {
        var (x, y) = tile.position;
        tile.Despawn();
        setBlock(type, x, y, animate);
    }

    /// <summary>Lays a tile on the board at its own position.</summary>
    public void Seat(Block tile)
    {
        tile.Node.SetParent(Node, keepWorldPose: false);
        tile.Node.Angles = new Vector3(Node.Angles.X + 90, 180, 0);
        tile.Node.LocalPosition = RestingPlace(tile.position.x, tile.position.y);
        tile.Node.LocalScale = new Vector3(app.model.isFullProjection ? NarrowTileScale : 1);
        if (app.model.isFullProjection)
        {
            var collider = tile.Node.Get<BoxCollider>();
            (collider.Center, collider.Size) = (new Vector3(0, 0, 0.03f), new Vector3(0.15f, 0.15f, 0.05f));
        }
    }

    /// <summary>Slides a tile to a cell and makes that its position. The grid is not touched.</summary>
    public void moveBlock(Block tile, int to_x, int to_y, float time)
    {
        Tweens.Kill(tile.Node);
        tile.Node.LocalMove(RestingPlace(to_x, to_y), time, Ease.InOutQuad).WithId(MoveId);
        tile.position = new Position(to_x, to_y);
    }

    /// <summary>Deals a fresh board.</summary>
    public void initializePuzzle(bool show_puzzle)
    {
        Node.Active = show_puzzle;
        (space_between_x, space_between_y) = (puzzlePlateSize.X / width, puzzlePlateSize.Y / height);
        Despawn();
        blocks = new Block?[width, height];

        heartCounter = Rng.Range(0, GetHeartFrequency());
        nextBlock();
        fillPuzzle(null);
        app.model.puzzleModel.lastBoardState = Types();
        app.model.puzzleModel.emptySpaces = [.. new int[width]];

        for (var x = nextBlockViews.Count; x < width; x++)
        {
            nextBlockViews.Add(Node.Child($"Next Block {x}", RestingPlace(x, height)).Add(new NextBlockView()));
        }
        if (!IsTutorial)
        {
            RerollNextTiles();
        }
    }

    public void Show()
    {
        Node.Active = true;
        Node.Get<Animator>().SetFlag(ShowFlag, true);
    }

    public void Hide() => Node.Get<Animator>().SetFlag(ShowFlag, false);

    public void PuzzleInactive() => Node.Active = false;

    public void SetBlocksActive(bool active)
    {
        foreach (var tile in Tiles())
        {
            tile.SetBlockActive(active);
        }
    }

    /// <summary>Empties the board into the pool, without dust. A tile that is there already is left in its cell.</summary>
    public void Despawn()
    {
        for (var x = 0; x < blocks.GetLength(0); x++)
        {
            for (var y = 0; y < blocks.GetLength(1); y++)
            {
                if (blocks[x, y] is { Node.Active: true } tile)
                {
                    BlockPool.Return(tile.Node);
                    blocks[x, y] = null;
                }
            }
        }
    }

    public void PlayBoardParticles() => Array.ForEach(boardParticles, system => system.Play());

    /// <summary>Covers random uncovered tiles with goo.</summary>
    public void Goo(int number_of_tiles, Predicate<Block>? among = null)
    {
        var uncovered = SettledTiles().FindAll(tile => tile.status == Block.BlockStatus.Normal && among?.Invoke(tile) != false);
        for (var covered = 0; covered < number_of_tiles && uncovered.Count > 0; covered++)
        {
            Rng.Take(uncovered).Goo(true, false);
        }
    }
}
