namespace Pelko.Playtest;

/// <summary>Plays the board as a person would, and sets up boards to play.</summary>
public static class BoardHands
{
    /// <summary>The letter for each tile type, in the order of the types.</summary>
    private const string Letters = "BHPGTYWC.";

    /// <summary>Reads rows, top first: Bone, Heart, Poop, booGer, Tooth, Yellow pee, Wild, Curse, and a dot for a blank.</summary>
    public static Block.BlockType[,] Parse(params string[] rows)
    {
        var types = new Block.BlockType[rows[0].Length, rows.Length];
        foreach (var (y, row) in rows.Reverse().Index())
        {
            foreach (var (x, letter) in row.Index())
            {
                types[x, y] = (Block.BlockType)Letters.IndexOf(letter);
            }
        }
        return types;
    }

    /// <summary>Replaces every tile; see <see cref="Parse"/>.</summary>
    public static void Lay(this Puzzle board, params string[] rows)
    {
        var types = Parse(rows);
        board.SettledTiles().ForEach(tile => board.Replace(tile, types[tile.position.x, tile.position.y], animate: false));
    }

    /// <summary>Where a cell is on the screen. It may lie beyond the board.</summary>
    public static Vector2 PointOf(this Puzzle board, int x, int y) =>
        board.app.view.mainCamera.Node.Get<Camera>().WorldToScreen(board.Node.ToWorld(board.RestingPlace(x, y)));

    /// <summary>
    /// Where the pointer goes to drag the tile in a cell by so many cells. The board's sensitivity makes a cell shorter than a pitch,
    /// so the point lies that much nearer; the drag ends on a whole count of cells, clear of the rounding.
    /// </summary>
    public static Vector2 PointDragged(this Puzzle board, int x, int y, int dx, int dy)
    {
        var reach = 1 / board.app.model.puzzleSensitivity;
        var place = Vector3.Lerp(board.RestingPlace(x, y), board.RestingPlace(x + dx, y + dy), reach);
        return board.app.view.mainCamera.Node.Get<Camera>().WorldToScreen(board.Node.ToWorld(place));
    }

    /// <summary>Drags the tile in a cell by so many cells.</summary>
    public static void Slide(this Driver driver, Puzzle board, int x, int y, int dx, int dy) =>
        driver.Drag(board.PointOf(x, y), board.PointDragged(x, y, dx, dy));

    /// <summary>Presses a column's middle cell once: the first press selects, the second confirms.</summary>
    public static void PressColumn(this Driver driver, PelkoApplication app, int column) =>
        driver.Click(app.view.mainCamera.Node.Get<Camera>().WorldToScreen(app.view.clickableColumnViews[column].Node.Position));
}
