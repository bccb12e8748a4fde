namespace Pelko.Bake;

/// <summary>A picture under the name that the game asks for. The first pose also answers to an alias with no pose in it.</summary>
internal sealed record NamedPicture(string Name, Picture Picture, string? Alias = null)
{
    /// <summary>For a sheet baked cell by cell, its grid and the picture of each cell that is not empty.</summary>
    public SheetCells? Cells { get; init; }

    /// <summary>The same picture in grey, cells and all.</summary>
    public NamedPicture Greyed(string suffix) => new($"{Name}:{suffix}", Picture.Greyed(), Alias is { } alias ? $"{alias}:{suffix}" : null)
    {
        Cells = Cells is { } cells
            ? cells with { Pictures = [.. cells.Pictures.Select(cell => cell with { Picture = cell.Picture.Greyed() })] }
            : null,
    };
}

/// <summary>A sheet's grid, and its cells' pictures by column and by row from the top.</summary>
internal sealed record SheetCells(int Columns, int Rows, IReadOnlyList<(int Column, int Row, Picture Picture)> Pictures);
