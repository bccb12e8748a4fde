/*
 * Checks match finding on one fixed board. The constructor starts a battle, lets it run for 1.5
 * seconds and only then lays the tiles, so the tests read known positions instead of a random
 * deal. Cells are written x,y, and the last string laid is row y 0.
 */
namespace Pelko.Game.Tests;

public sealed class EarlyMatcherTests : IDisposable
{
    private readonly Driver driver = new(seed: 3);
    private readonly Puzzle board;

    public EarlyMatcherTests()
    {
        board = driver.StartBattle().board;
        driver.Run(1.5f);
        board.Lay("BYBHPTHPG", "BGHGYBTGP", "BPBHGTBPT", "BBWBTTTTP");
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void RunsOfFourAreFoundAlongRowsThenColumnsAndAWildTileJoinsEitherSide()
    {
        // The bottom row BBWBTTTTP gives BBWB from x 0 and TTTT from x 4; the third run is the
        // column of B at x 0.
        Assert.Equal(["0,0 4", "4,0 4", "0,0 4"], board.MatchBlocks().Select(run => $"{run[0].position.x},{run[0].position.y} {run.Count}"));
        Assert.Empty(board.BlocksSequential(5, 0, 'x'));
        Assert.Equal(4, board.BlocksSequential(0, 0, 'y').Count);
    }

    [Fact]
    public void NeighboursMatchThroughWildTilesAndAShapeSkipsWhatWasChecked()
    {
        Assert.Equal(["0,0", "2,0", "3,0"], Cells(board.CheckHorizontal(board.blocks[1, 0]!)));
        Assert.Equal(["0,1", "0,2", "0,3"], Cells(board.CheckVertical(board.blocks[0, 0]!)));
        // The starting tile belongs to the shape, 7,0 counts as checked and is left out, and 5,1
        // joins from the row above.
        Assert.Equal(["4,0", "5,0", "6,0", "5,1"], Cells(board.CheckShape([board.blocks[4, 0]!], [board.blocks[7, 0]!])));
    }

    [Fact]
    public void TheCountCoversEveryTypeUpToWild()
    {
        var counts = board.countBlocks();

        Assert.Equal((7, 36, 1, 10), (counts.Length, counts.Sum(), counts[(int)Block.BlockType.Wild], counts[(int)Block.BlockType.Bone]));
    }

    private static IEnumerable<string> Cells(List<Block> tiles) => tiles.Select(tile => $"{tile.position.x},{tile.position.y}");
}
