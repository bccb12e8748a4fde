namespace Pelko.Bake;

/// <summary>
/// Bakes the pictures and the lettering, and lists them in <c>art/index.txt</c>. A line of it holds, between tabs: name, file, width,
/// height, opaque (0 or 1), and x0, y0, x1, y1 of what is not transparent.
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
        var picture = named.Picture;
        var file = $"art/{named.Name.Replace(':', '@')}.pic";
        OutputFile.Write(Path.Combine(outFolder, file), picture.Encode());

        var (x0, y0, x1, y1) = picture.Bounds();
        var facts = string.Join('\t', file, picture.Width, picture.Height, picture.IsOpaque() ? 1 : 0, x0, y0, x1, y1);
        return new[] { named.Alias, named.Name }.OfType<string>().Select(name => new BakeOutput(file, $"{name}\t{facts}"));
    }
}
