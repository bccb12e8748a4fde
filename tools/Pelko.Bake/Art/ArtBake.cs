namespace Pelko.Bake;

/// <summary>
/// Bakes the pictures and the lettering, and lists them in <c>art/index.txt</c>. A line of it holds, between tabs: name, file, width,
/// height, opaque (0 or 1), and x0, y0, x1, y1 of what is not transparent; a sheet baked cell by cell adds its columns and rows, and
/// each of its cells has a line of its own, named after the sheet with <c>#column,row</c>, the top row first.
/// </summary>
public static class ArtBake
{
    private const string MetricsFile = "lettering/metrics.txt";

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
            return new[] { named.Alias, named.Name }.OfType<string>().Select(name => new BakeOutput(file, $"{name}\t{facts}"));
        }

        var cellFolder = Path.ChangeExtension(file, ".cells");
        return cells.Pictures
            .Select(cell => (Name: $"{named.Name}#{cell.Column},{cell.Row}", File: $"{cellFolder}/{cell.Column}-{cell.Row}.pic", cell.Picture))
            .Select(cell => new BakeOutput(cell.File, $"{cell.Name}\t{Write(cell.Picture, cell.File, outFolder)}"))
            .Prepend(new BakeOutput(file, $"{named.Name}\t{facts}\t{cells.Columns}\t{cells.Rows}"));
    }

    /// <summary>Writes a picture and returns its facts for the index, from its file on.</summary>
    private static string Write(Picture picture, string file, string outFolder)
    {
        OutputFile.Write(Path.Combine(outFolder, file), picture.Encode());
        var (x0, y0, x1, y1) = picture.Bounds();
        return string.Join('\t', file, picture.Width, picture.Height, picture.IsOpaque() ? 1 : 0, x0, y0, x1, y1);
    }
}
