/*
 * Reads a text grid of picture names and joins the pictures into one large one. The constructor
 * only parses: it settles the grid's size, the flags and the cells, and opens no drawing. Render
 * then draws the cells in order, holds them to the size of the first, and copies them into place
 * row by row. Unknown pictures and wrong sizes therefore come to light in Render, with the line
 * that was kept in the cell.
 */
namespace Pelko.Bake;

/// <summary>A <c>.sheet</c> source: pictures of one size in a grid, for code that picks a cell by texture offset.</summary>
internal sealed class Sheet
{
    private readonly string file;
    private readonly ArtFolder folder;
    private readonly List<Cell> cells = [];
    private readonly int columns;
    private readonly int rows;

    public Sheet(string file, ArtFolder folder)
    {
        this.file = file;
        this.folder = folder;
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            // Text after # is dropped, and a line left blank adds no row. A directive counts only
            // when it stands alone on its line.
            var names = line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (names is ["@grey"])
            {
                WantsGrey = true;
            }
            else if (names is ["@cells"])
            {
                WantsCells = true;
            }
            else if (names.Length > 0)
            {
                // A "-" holds its column but makes no cell: "a - b" fills columns 0 and 2. Parse
                // reads the rows field, so the cells must be added before rows goes up.
                cells.AddRange(names.Index().Where(name => name.Item != "-").Select(name => Parse(name.Item, name.Index, index + 1)));
                columns = Math.Max(columns, names.Length);
                rows++;
            }
        }
    }

    public bool WantsGrey { get; }

    /// <summary>Whether each cell is also baked alone, for a sheet whose cells are shown a few at a time.</summary>
    public bool WantsCells { get; }

    /// <summary>
    /// The source files, each once, though several cells may show poses of the same drawing.
    /// </summary>
    public IEnumerable<string> Members => cells.Select(cell => cell.File).Distinct();

    public NamedPicture Render(string name)
    {
        var pictures = cells.Select(RenderCell).ToList();
        // The first cell sets the size for the rest. A sheet with nothing but "-" in it ends here
        // too.
        var (width, height, _) = pictures.FirstOrDefault() ?? throw new BakeException(file, "it names no picture");
        if (Math.Max(columns * width, rows * height) > Picture.MaxSide)
        {
            throw new BakeException(file, $"it would be {columns * width} x {rows * height} pixels; the most is {Picture.MaxSide}");
        }

        // The new array is all zeros, so cells without a picture stay transparent.
        var sheet = new Picture(columns * width, rows * height, new byte[columns * width * rows * height * Picture.BytesPerPixel]);
        foreach (var (cell, picture) in cells.Zip(pictures))
        {
            if (picture.Width != width || picture.Height != height)
            {
                throw new BakeException(file, $"{cell.Name} is {picture.Width} x {picture.Height}, not {width} x {height}", cell.Line);
            }

            for (var y = 0; y < height; y++)
            {
                picture.Row(y).CopyTo(sheet.Row(cell.Row * height + y)[(cell.Column * width * Picture.BytesPerPixel)..]);
            }
        }

        var grid = WantsCells
            ? new SheetCells(columns, rows, [.. cells.Zip(pictures, (cell, picture) => (cell.Column, cell.Row, picture))])
            : null;
        return new NamedPicture(name, sheet) { Cells = grid };
    }

    private Cell Parse(string name, int column, int line)
    {
        // A name is a file, then perhaps a pose, then perhaps the grey suffix, parted by colons.
        // The suffix counts only after a file name, and it is cut off before the pose is looked
        // for, so a file with the suffix alone has a null pose.
        var parts = name.Split(':');
        // A name with a slash starts from the art folder's root, any other from the sheet's own
        // folder.
        var source = Path.Combine(name.Contains('/') ? folder.Root : Path.GetDirectoryName(file)!, parts[0] + ".svg");
        var isGrey = parts is [_, .., ArtFolder.Grey];
        return new Cell(name, source, parts[1..(isGrey ? ^1 : ^0)].FirstOrDefault(), isGrey, column, rows, line);
    }

    private Picture RenderCell(Cell cell)
    {
        // A null pose is not checked against the drawing's poses; a named one must be among them.
        var drawing = File.Exists(cell.File) ? new Drawing(cell.File, folder) : null;
        if (drawing is null || (cell.Pose is not null && !drawing.Poses.Contains(cell.Pose)))
        {
            throw new BakeException(file, $"there is no picture {cell.Name}", cell.Line);
        }

        var picture = drawing.Render(cell.Pose);
        return cell.IsGrey ? picture.Greyed() : picture;
    }

    private sealed record Cell(string Name, string File, string? Pose, bool IsGrey, int Column, int Row, int Line);
}
