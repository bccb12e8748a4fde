namespace Pelko.Bake;

/// <summary>
/// Bakes the pictures and the lettering, and lists them in <c>art/index.txt</c>. A line of it holds, between tabs: name, file, width,
/// height, opaque (0 or 1), and x0, y0, x1, y1 of what is not transparent; a sheet baked cell by cell adds its columns and rows, and
/// each of its cells has a line of its own, named after the sheet with <c>#column,row</c>, the top row first. A picture that is mostly
/// clear is also baked cut to what it shows, named after it with <c>#crop</c>, and that line adds x0, y0, x1, y1 of the cut.
/// </summary>
public static class ArtBake
{
    private const string MetricsFile = "lettering/metrics.txt";

    /// <summary>A picture is also baked cut to what it shows if that leaves no more than this share of it.</summary>
    private const float MostCropped = 0.5f;

    /// <summary>
    /// Kept clear round what a cut picture shows, as a share of the whole and in pixels: more than the game draws beyond a picture's
    /// bounds, so that nothing drawn from the cut ever reaches its edge.
    /// </summary>
    private const float CropMargin = 0.02f;

    private const int CropPixels = 2;

    public static void Run(string content, string outFolder)
    {
        var folder = new ArtFolder(content);
        var jobs = ArtFolder.SourcesIn(folder.Root)
            .Select(source => new BakeJob(source, folder.DependenciesOf(source), () =>
                [.. folder.Render(source).SelectMany(picture => Save(picture, outFolder))]))
            .Prepend(new BakeJob(folder.AlphabetFile, [], () => BakeLettering(folder.Alphabet, outFolder)));

        var index = Incremental.Run("art", outFolder, jobs).Select(output => output.Note).Where(line => line.Length > 0);
        OutputFile.WriteLines(Path.Combine(outFolder, "art", "index.txt"), index);
    }

    private static BakeOutput[] BakeLettering(Alphabet alphabet, string outFolder)
    {
        var atlas = new GlyphAtlas(alphabet);
        OutputFile.WriteLines(Path.Combine(outFolder, MetricsFile), atlas.Metrics);
        return [new BakeOutput(MetricsFile), .. Save(new NamedPicture("lettering/atlas", atlas.Picture), outFolder)];
    }

    private static IEnumerable<BakeOutput> Save(NamedPicture named, string outFolder)
    {
        var file = $"art/{named.Name.Replace(':', '@')}.pic";
        var facts = Write(named.Picture, file, outFolder);
        if (named.Cells is not { } cells)
        {
            var whole = new[] { named.Alias, named.Name }.OfType<string>().Select(name => new BakeOutput(file, $"{name}\t{facts}"));
            return Crop(named.Picture) is var (cut, area)
                ? whole.Append(new BakeOutput(
                    Path.ChangeExtension(file, ".crop.pic"),
                    $"{named.Name}#crop\t{Write(cut, Path.ChangeExtension(file, ".crop.pic"), outFolder)}\t{area}"))
                : whole;
        }

        var cellFolder = Path.ChangeExtension(file, ".cells");
        return cells.Pictures
            .Select(cell => (
                Name: $"{named.Name}#{cell.Column},{cell.Row}", File: $"{cellFolder}/{cell.Column}-{cell.Row}.pic", cell.Picture))
            .Select(cell => new BakeOutput(cell.File, $"{cell.Name}\t{Write(cell.Picture, cell.File, outFolder)}"))
            .Prepend(new BakeOutput(file, $"{named.Name}\t{facts}\t{cells.Columns}\t{cells.Rows}"));
    }

    /// <summary>The part of a mostly clear picture that holds what it shows, and where that lies in it, if it is worth cutting.</summary>
    private static (Picture Cut, string Area)? Crop(Picture picture)
    {
        var (x0, y0, x1, y1) = picture.Bounds();
        if (x1 <= x0 || (x1 - x0) * (y1 - y0) > MostCropped)
        {
            return null;
        }
        var (marginX, marginY) = ((int)MathF.Ceiling(CropMargin * picture.Width), (int)MathF.Ceiling(CropMargin * picture.Height));
        var left = Math.Max((int)MathF.Floor(x0 * picture.Width) - marginX - CropPixels, 0);
        var right = Math.Min((int)MathF.Ceiling(x1 * picture.Width) + marginX + CropPixels, picture.Width);
        var top = Math.Max((int)MathF.Floor((1 - y1) * picture.Height) - marginY - CropPixels, 0);
        var bottom = Math.Min((int)MathF.Ceiling((1 - y0) * picture.Height) + marginY + CropPixels, picture.Height);
        if ((right - left) * (bottom - top) > MostCropped * picture.Width * picture.Height)
        {
            return null;
        }
        var area = string.Join('\t', (float)left / picture.Width, 1 - (float)bottom / picture.Height, (float)right / picture.Width,
            1 - (float)top / picture.Height);
        return (picture.Cut(left, top, right - left, bottom - top), area);
    }

    /// <summary>Writes a picture and returns its facts for the index, from its file on.</summary>
    private static string Write(Picture picture, string file, string outFolder)
    {
        OutputFile.Write(Path.Combine(outFolder, file), picture.Encode());
        var (x0, y0, x1, y1) = picture.Bounds();
        return string.Join('\t', file, picture.Width, picture.Height, picture.IsOpaque() ? 1 : 0, x0, y0, x1, y1);
    }
}
