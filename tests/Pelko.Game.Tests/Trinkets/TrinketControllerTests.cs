/*
 * Checks that trinket effects set off by a kill leave alone the tiles still waiting to clear, and
 * that cancelling a cast drops the flag for a spell in progress.
 */
namespace Pelko.Game.Tests;

public sealed class TrinketControllerTests : TrinketFixture
{
    [Fact]
    public void AKillBetweenTwoShapesChangesOnlySettledTilesAndLeavesTheBoardWhole()
    {
        Game.sheet.trinkets.Add(new WildAndShuffle());
        var board = Game.board;
        // The last row holds two shapes that share the wild tile, BBBW and WTTT, so one still
        // waits when the other has been taken.
        board.Lay("GYBHPTHPG", "YGHGYBTGP", "HPBHGTBPT", "BBBWTTTHP");
        Game.events.SetEvent(new ClearPuzzleEvent());
        Driver.RunUntil(() => Game.model.puzzleModel.shapesToClear.Count == 1);
        var waiting = Game.model.puzzleModel.shapesToClear[0].tiles.ToDictionary(tile => tile, tile => tile.block_type);

        Kill();
        Assert.All(waiting, pair => Assert.Equal(pair.Value, pair.Key.block_type));
        Driver.RunUntil(Game.events.Is<SelectColumnEvent>);

        Assert.Equal(board.width * board.height, board.Tiles().Distinct().Count());
        // A shuffle moves tiles about, so each tile's own position must still name the cell that
        // holds it.
        Assert.All(board.Tiles(), tile => Assert.Same(tile, board.blocks[tile.position.x, tile.position.y]));
    }

    [Fact]
    public void ACancelledCastLeavesNoAfterEffectsPending()
    {
        Game.model.iAmSpelling = true;
        Game.Notify(PelkoNotification.CancelSpell, null);
        Assert.False(Game.model.iAmSpelling);
    }

    /// <summary>
    /// Brings both effects on a kill together, with the wild tile at a chance of 1.
    /// </summary>
    private sealed class WildAndShuffle : TrinketElement
    {
        public override float WildTileOnKill() => 1;

        public override bool ShuffleOnKill() => true;
    }
}
