/*
 * Renders the given sources in parallel and paints the results as rows of cells on one PNG. Write
 * gathers pictures and errors, CellFor picks a cell size when none is given, and Lay places each
 * picture with FitIn and names it with Label. Errors wait until the image is written, so one
 * broken source does not cost the others their place. The first path decides which art folder all
 * names are relative to.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Pelko.Bake;

/// <summary>Lays pictures out side by side under their names, for whoever is drawing them.</summary>
public static class ContactSheet
{
    private const int SheetWidth = 1600;
    private const int SheetHeight = 1200;
    private const int SmallestCell = 200;
    private const int LargestCell = 780;
    private const int Margin = 6;
    private const int LabelHeight = 24;
    private const float LabelCapHeight = 10;
    private static readonly SKColor Night = new(0x33, 0x2B, 0x45);
    private static readonly SKColor Cream = new(0xF6, 0xEB, 0xD3);

    /// <summary>Draws every source that is sound, and then throws for those that are broken.</summary>
    /// <param name="paths">Sources, or folders of them, inside one art folder.</param>
    /// <param name="cell">The side of a cell in pixels, or null to suit the number of pictures.</param>
    public static void Write(string png, IReadOnlyList<string> paths, int? cell)
    {
        var folder = new ArtFolder(ContentAround(paths[0]));
        var errors = new ConcurrentQueue<BakeException>();
        var sources = paths.Select(Path.GetFullPath).SelectMany(path => Directory.Exists(path) ? ArtFolder.SourcesIn(path) : [path]);
        // AsOrdered keeps the pictures in the order of their sources, whichever thread finishes
        // first.
        var pictures = sources.ToList().AsParallel().AsOrdered().SelectMany(source =>
        {
            try
            {
                // Render is lazy, so without ToList here its errors would arise outside this try
                // and end the whole query.
                return folder.Render(source).ToList();
            }
            catch (Exception error)
            {
                errors.Enqueue(error as BakeException ?? new BakeException(source, error.Message));
                return [];
            }
        }).ToList();

        if (pictures.Count > 0)
        {
            using var image = Lay(pictures, cell ?? CellFor(pictures.Count), folder.Alphabet).ToImage();
            using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
            OutputFile.Write(png, encoded.AsSpan());
        }

        if (!errors.IsEmpty)
        {
            throw new AggregateException(errors);
        }

        if (pictures.Count == 0)
        {
            throw new BakeException(paths[0], "there is no picture here");
        }
    }

    private static string ContentAround(string path)
    {
        // Just the names on the path are compared, so it may be a file, a folder or the art folder
        // itself.
        var art = new DirectoryInfo(path);
        while (art is not (null or { Name: "art", Parent.Name: "content" }))
        {
            art = art.Parent;
        }

        return art?.Parent?.FullName ?? throw new BakeException(path, "it is not inside content/art");
    }

    /// <summary>
    /// Finds the largest cell at which all pictures fit the sheet: for 10 pictures, 401 gives 3 x 2
    /// cells and 400 gives 4 x 3, so it is 400. Beyond the 48 that fit at 200, the cell stays at
    /// 200 and the sheet grows taller.
    /// </summary>
    private static int CellFor(int count)
    {
        var cell = LargestCell;
        while (cell > SmallestCell && SheetWidth / cell * (SheetHeight / cell) < count)
        {
            cell--;
        }

        return cell;
    }

    private static Picture Lay(List<NamedPicture> pictures, int cell, Alphabet alphabet)
    {
        // Needs at least one picture, since Clamp throws when its upper bound is below 1. A cell
        // wider than the sheet still gets one column.
        var columns = Math.Clamp(SheetWidth / cell, 1, pictures.Count);
        var rows = pictures.Chunk(columns).ToList();
        int HeightOf(NamedPicture[] row) => (int)row.Max(named => FitIn(cell, named.Picture).Height) + Margin + LabelHeight;

        return Picture.Paint(columns * cell, rows.Sum(HeightOf), canvas =>
        {
            canvas.Clear(Night);
            foreach (var row in rows)
            {
                // The origin moves to the bottom of the row, and adds up from row to row. Pictures
                // and labels are therefore placed at negative heights, and all pictures of a row
                // stand on one line.
                canvas.Translate(0, HeightOf(row));
                foreach (var (column, named) in row.Index())
                {
                    var middle = (column + 0.5f) * cell;
                    var size = FitIn(cell, named.Picture);
                    using var image = named.Picture.ToImage();
                    var place = SKRect.Create(new SKPoint(middle - size.Width / 2, -LabelHeight - size.Height), size);
                    canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                    Label(canvas, alphabet, named.Name, middle, cell - Margin);
                }
            }
        });
    }

    private static SKSize FitIn(int cell, Picture picture)
    {
        // The longer side fills the cell less a margin at both ends: in a cell of 200, a picture
        // of 512 x 256 becomes 188 x 94. Small pictures are enlarged the same way.
        var scale = (cell - 2f * Margin) / Math.Max(picture.Width, picture.Height);
        return new SKSize(picture.Width * scale, picture.Height * scale);
    }

    private static void Label(SKCanvas canvas, Alphabet alphabet, string name, float middle, float room)
    {
        using var line = alphabet.Write(name[(name.LastIndexOf('/') + 1)..], 0, out var width);
        // Capitals are 10 pixels high unless the name would then be wider than its room; a long
        // name shrinks as a whole.
        var unit = Math.Min(LabelCapHeight / Alphabet.CapHeight, room / width);
        // The baseline lies at (10 - 24) / 2 = -7, which leaves 7 pixels clear above and below
        // full-sized capitals.
        line.Transform(SKMatrix.CreateScaleTranslation(unit, unit, middle - width * unit / 2, (LabelCapHeight - LabelHeight) / 2));
        using var ink = new Dye(Cream).Stroke(Alphabet.StrokeWidth * unit);
        canvas.DrawPath(line, ink);
    }
}
