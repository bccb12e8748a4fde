namespace Pelko.Game;

public sealed partial class Puzzle
{
    private const float FallTime = 0.2f;

    // A guard against a runaway walk; a board is far lower than this.
    private const int FallWalkLimit = 100;
    private const float WeirdHeartRarity = 1.5f;

    private static readonly Block.BlockType[] BagColours =
        [Block.BlockType.Bone, Block.BlockType.Poop, Block.BlockType.Booger, Block.BlockType.Tooth, Block.BlockType.Pee];

    private readonly List<Block.BlockType> block_order = [];
    private int heartCounter;

    /// <summary>How many tiles are drawn before a heart is due.</summary>
    public required int heartFrequency { get; init; }

    /// <summary>The chance that a due heart is put off to the next draw.</summary>
    public required float heartVariation { get; init; }

    public int GetHeartFrequency() =>
        app.sheet.pelkoType == CharacterSheet.PelkoType.TheWeird ? (int)(heartFrequency * WeirdHeartRarity) : heartFrequency;

    /// <summary>Draws from a bag of one tile of each colour. Hearts come by their own rhythm, and not against the last enemy.</summary>
    public Block.BlockType nextBlock()
    {
        if (block_order.Count == 0)
        {
            block_order.AddRange(BagColours);
        }
        if (++heartCounter >= GetHeartFrequency() && Rng.Value >= heartVariation && app.controller.EnemiesLeft() >= 2)
        {
            heartCounter = 0;
            return Block.BlockType.Heart;
        }
        return Rng.Take(block_order);
    }

    /// <summary>Lets the tiles fall, so that the empty cells gather at the top.</summary>
    public void consolidatePuzzle()
    {
        for (var x = 0; x < width; x++)
        {
            var lowestFree = 0;
            for (var y = 0; y < height; y++)
            {
                if (y == FallWalkLimit)
                {
                    Log.Info("escape4!");
                    break;
                }
                if (blocks[x, y] is not { } tile)
                {
                    continue;
                }
                if (y != lowestFree)
                {
                    moveBlock(tile, x, lowestFree, FallTime);
                    (blocks[x, lowestFree], blocks[x, y]) = (tile, null);
                }
                lowestFree++;
            }
        }
    }

    /// <summary>Drops so many tiles into the top of each column; without counts, deals the whole board.</summary>
    public void fillPuzzle(List<int>? empty_spaces)
    {
        if (empty_spaces is null)
        {
            Deal(IsTutorial
                ? app.controller.tutorialController.arrangement
                : new BoardDealer(width, height).Deal(app.trinkets.StartingBlocks(), app.trinkets.AddWildOnStart()));
            return;
        }

        var dropSet = IsTutorial ? [] : DrawDropSet(empty_spaces);
        foreach (var (x, emptied) in empty_spaces.Index())
        {
            for (var y = height - emptied; y < height; y++)
            {
                var type = IsTutorial ? Block.BlockType.Tutorial
                    : y == height - emptied && nextBlockViews[x].HasBlockType() ? nextBlockViews[x].GetBlockType()
                    : Rng.Take(dropSet);
                setBlock(type, x, y, true);
            }
        }
    }

    public void RerollNextTiles() => nextBlockViews.ForEach(preview => preview.SetTile(nextBlock()));

    /// <summary>Changes one preview that shows something else to this type.</summary>
    public void AddNextTiles(Block.BlockType type)
    {
        if (nextBlockViews.FindAll(preview => !preview.IsBlock(type)) is { Count: > 0 } others)
        {
            Rng.Pick(others).ChangeToBlock(type);
        }
    }

    /// <summary>Deals the settled tiles again, the most plentiful type first and unlike its neighbours where it can.</summary>
    public void Shuffle()
    {
        var tiles = SettledTiles();
        var cells = tiles.ConvertAll(tile => tile.position);
        var left = tiles.CountBy(tile => tile.block_type).ToDictionary();
        foreach (var tile in tiles)
        {
            blocks[tile.position.x, tile.position.y] = null;
            BlockPool.Return(tile.Node);
        }

        foreach (var (x, y) in cells)
        {
            var available = left.Keys.Where(type => left[type] > 0).Order().ToList();
            var choices = available.Except(Neighbors(x, y)).ToList() is { Count: > 0 } unlike ? unlike : available;
            var most = choices.Max(type => left[type]);
            var chosen = Rng.Pick(choices.FindAll(type => left[type] == most));
            left[chosen]--;
            setBlock(chosen, x, y, true);
        }
    }

    /// <summary>The types to the left of a cell and below it.</summary>
    public List<Block.BlockType> Neighbors(int x, int y)
    {
        Block?[] tiles = [x > 0 ? blocks[x - 1, y] : null, y > 0 ? blocks[x, y - 1] : null];
        return [.. tiles.OfType<Block>().Select(tile => tile.block_type).Distinct()];
    }

    private void Deal(Block.BlockType[,] types)
    {
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                setBlock(types[x, y], x, y, true);
            }
        }
    }

    /// <summary>The tiles for the cells that no preview fills: earned wild tiles first.</summary>
    private List<Block.BlockType> DrawDropSet(List<int> emptied)
    {
        var need = emptied.Select((count, x) => count > 0 && nextBlockViews[x].HasBlockType() ? count - 1 : count).Sum();
        var wilds = Math.Min(app.model.wildTiles, need);
        app.model.wildTiles -= wilds;
        return [.. Enumerable.Range(0, need).Select(index => index < wilds ? Block.BlockType.Wild : nextBlock())];
    }
}
