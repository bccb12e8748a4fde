/*
 * Checks that each trinket's icon position falls on a filled cell of the text sheet for its
 * category. Cell picks the sheet, reads its rows and turns the position into a column and row; a
 * dash, or a cell outside the rows, counts as blank.
 */
namespace Pelko.Game.Tests;

public sealed class TrinketIconTests
{
    private static readonly string Art = Path.Combine(FindRoot(AppContext.BaseDirectory), "content", "art", "trinkets");

    [Fact]
    public void EveryTrinketPointsAtADrawnCellOfItsSheet()
    {
        var model = new TrinketModel();
        var blank = model.trinkets.Values
            .Where(trinket => Cell(trinket) == "-")
            .Select(trinket => trinket.enumName);
        Assert.Empty(blank);
    }

    private static string Cell(TrinketElement trinket)
    {
        var sheet = trinket.category switch
        {
            TrinketElement.TrinketCategory.Special when trinket.texturePage != 0 => "special-2",
            var category => category.ToString().ToLowerInvariant(),
        };
        // Comments, empty lines and lines starting with @ are dropped before rows are counted, so
        // the row index ignores them.
        var rows = File.ReadAllLines(Path.Combine(Art, sheet + ".sheet"))
            .Select(line => line.Split('#')[0].Trim())
            .Where(line => line.Length > 0 && !line.StartsWith('@'))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToList();
        // Positions are fractions of the sheet, with Y going down as a negative. With 8 cells a
        // side, (0.25, -0.5) is column 2, row 4. Rounding keeps a value such as 1.9999 from being
        // cut to 1.
        var (column, row) = ((int)MathF.Round(trinket.IconPosition.X * IconCell.PerSide), (int)MathF.Round(-trinket.IconPosition.Y * IconCell.PerSide));
        return row < rows.Count && column < rows[row].Length ? rows[row][column] : "-";
    }

    /// <summary>
    /// Climbs one folder at a time. Above the root the folder is null and Path.Combine throws, so
    /// the search ends.
    /// </summary>
    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Pelko.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder.TrimEnd(Path.DirectorySeparatorChar))!);
}
