/*
 * Checks how ShapeFinder groups runs of four into shapes, first on small written boards with known
 * answers, then on random boards against two rules, and last on fresh deals, which must hold no
 * shape.
 */
namespace Pelko.Game.Tests;

public sealed class ShapeFinderTests
{
    /// <summary>
    /// Crossing runs of one type merge, so the L of teeth counts 4 + 4 - 1 = 7 cells, while two
    /// stacked rows of bones share no tile and stay two shapes. In BBBWTTT the wild tile counts in
    /// both shapes.
    /// </summary>
    [Theory]
    [InlineData("BBB.BBB", "")]
    [InlineData("WWWW", "")]
    [InlineData("BBBB/BBBB", "Bone 4, Bone 4")]
    [InlineData("T.../T.../T.../TTTT", "Tooth 7")]
    [InlineData("BBBWTTT", "Bone 4, Tooth 4")]
    [InlineData("WCCW", "Curse 4")]
    [InlineData("PPPP/PWWP/PWWP/PPPP", "Poop 16")]
    public void ShapesAreRunsOfFourThatShareTiles(string rows, string expected)
    {
        var shapes = ShapeFinder.Find(BoardHands.Parse(rows.Split('/')));

        Assert.Equal(expected, string.Join(", ", shapes.Select(shape => $"{shape.Type} {shape.Cells.Count}")));
    }

    [Fact]
    public void OnlyWildTilesAreEverSharedAndNoneIsListedTwice()
    {
        var random = new RandomSource(1);
        for (var board = 0; board < 3000; board++)
        {
            var types = BoardHands.Parse([.. Enumerable.Range(0, 4).Select(_ => RandomRow())]);
            var shapes = ShapeFinder.Find(types);

            Assert.All(shapes, shape => Assert.Distinct(shape.Cells));
            Assert.Distinct(shapes.SelectMany(shape => shape.Cells).Where(cell => types[cell.x, cell.y] != Block.BlockType.Wild));
        }

        // Five of the seven letters are B, which makes long runs common. The bound 7 has to be
        // exclusive, as the last index is 6.
        string RandomRow() => string.Concat(Enumerable.Range(0, 9).Select(_ => "BBBBBTW"[random.Range(0, 7)]));
    }

    [Fact]
    public void AFreshBoardHoldsNoShape()
    {
        using var driver = new Driver();
        for (var deal = 0; deal < 200; deal++)
        {
            Assert.Empty(ShapeFinder.Find(new BoardDealer(9, 4).Deal(Mana.Of(ManaType.Heart, 1), 0)));
        }
    }
}
