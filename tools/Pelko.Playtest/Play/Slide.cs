/*
 * Lists the moves on a board and works out their results on a plain array of tile types, so that a
 * player can look ahead without touching the game. TypesOn takes the array from the board, AllOn
 * lists the slides, AppliedTo gives the array after one, and Play carries out the chosen slide on
 * the real board through the driver.
 */
namespace Pelko.Playtest;

/// <summary>A move on the board: a row slid to the right, or a column slid up, by so many cells.</summary>
public readonly record struct Slide(bool IsRow, int Line, int Cells)
{
    /// <summary>
    /// A slide by the whole length would change nothing, so the steps stop one short of it. A board
    /// 4 wide and 3 high has 3 * 3 + 4 * 2 = 17 slides.
    /// </summary>
    public static IEnumerable<Slide> AllOn(Block.BlockType[,] types)
    {
        var (width, height) = (types.GetLength(0), types.GetLength(1));
        var rows = from y in Enumerable.Range(0, height) from cells in Enumerable.Range(1, width - 1) select new Slide(true, y, cells);
        var columns = from x in Enumerable.Range(0, width) from cells in Enumerable.Range(1, height - 1) select new Slide(false, x, cells);
        return rows.Concat(columns);
    }

    public static Block.BlockType[,] TypesOn(Puzzle board)
    {
        var types = new Block.BlockType[board.width, board.height];
        board.SettledTiles().ForEach(tile => types[tile.position.x, tile.position.y] = tile.block_type);
        return types;
    }

    public Block.BlockType[,] AppliedTo(Block.BlockType[,] types)
    {
        var moved = (Block.BlockType[,])types.Clone();
        var length = types.GetLength(IsRow ? 0 : 1);
        for (var i = 0; i < length; i++)
        {
            // Tiles pushed off the end come back at the start: in a line of 5 slid by 2, the tile
            // at 4 lands on 1.
            var to = (i + Cells) % length;
            moved[IsRow ? to : Line, IsRow ? Line : to] = types[IsRow ? i : Line, IsRow ? Line : i];
        }
        return moved;
    }

    public void Play(Driver driver, Puzzle board) =>
        driver.Slide(board, IsRow ? 0 : Line, IsRow ? Line : 0, IsRow ? Cells : 0, IsRow ? 0 : Cells);
}
