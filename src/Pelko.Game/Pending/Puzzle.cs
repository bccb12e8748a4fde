/*
 * Stands for the board of tiles; its commands have empty bodies.
 */
namespace Pelko.Game;

public class Puzzle : PelkoElement
{
    public void Show() { }
    public void Hide() { }
    public void Shuffle() { }
    public void PlayBoardParticles() { }
    public void initializePuzzle(bool show) { }
    /// <summary>
    /// Yields an empty sequence, never null, so callers can loop over it without a check.
    /// </summary>
    public IEnumerable<Block> SettledTiles() => [];
    public void Replace(Block tile, Block.BlockType type, bool animate) { }
}
