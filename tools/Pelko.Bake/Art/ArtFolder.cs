/*
 * Finds the art sources under a content folder and turns each into named pictures. A source is
 * either an SVG, drawn once or once for each pose, or a sheet. The shared SVG and the alphabet are
 * read on first use and then serve every source; Lazy lets one thread do the reading while others
 * wait, which matters as ContactSheet renders in parallel.
 */
namespace Pelko.Bake;

/// <summary>The art sources of one content folder: what they are called, what they depend on and which pictures they make.</summary>
internal sealed class ArtFolder
{
    public const string Grey = "grey";

    private readonly string sharedFile;
    private readonly Lazy<SvgFile?> shared;
    private readonly Lazy<Alphabet> alphabet;

    public ArtFolder(string content)
    {
        Root = Path.Combine(content, "art");
        AlphabetFile = Alphabet.FileIn(content);
        sharedFile = Path.Combine(Root, "_shared.svg");
        shared = new(() => File.Exists(sharedFile) ? new SvgFile(sharedFile) : null);
        alphabet = new(() => new Alphabet(AlphabetFile));
    }

    public string Root { get; }

    public string AlphabetFile { get; }

    public SvgFile? Shared => shared.Value;

    public Alphabet Alphabet => alphabet.Value;

    /// <summary>
    /// The underscore test applies to both extensions, which keeps _shared.svg out. Ordinal order
    /// is the same under any culture, and a missing folder gives no sources.
    /// </summary>
    public static IEnumerable<string> SourcesIn(string folder) =>
        (Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [])
            .Where(file => Path.GetExtension(file) is ".svg" or ".sheet" && !Path.GetFileName(file).StartsWith('_'))
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// The shared SVG is named even where it does not exist.
    /// </summary>
    public IReadOnlyList<string> DependenciesOf(string source) =>
        [sharedFile, AlphabetFile, .. IsSheet(source) ? new Sheet(source, this).Members : []];

    public IEnumerable<NamedPicture> Render(string source)
    {
        var name = Path.ChangeExtension(Path.GetRelativePath(Root, source), null).Replace('\\', '/');
        if (IsSheet(source))
        {
            // Both files would give their pictures the same name.
            var sheet = File.Exists(Path.ChangeExtension(source, ".svg"))
                ? throw new BakeException(source, $"an SVG is also called {name}")
                : new Sheet(source, this);
            return WithGrey(sheet.Render(name), sheet.WantsGrey);
        }

        var drawing = new Drawing(source, this);
        // With the poses idle and hurt, a source named hero gives hero:idle, which also goes by
        // plain hero, and hero:hurt.
        var pictures = drawing.Poses.Count == 0
            ? [new NamedPicture(name, drawing.Render(null))]
            : drawing.Poses.Select((pose, index) => new NamedPicture($"{name}:{pose}", drawing.Render(pose), index == 0 ? name : null));
        return pictures.SelectMany(picture => WithGrey(picture, drawing.WantsGrey));
    }

    private static bool IsSheet(string source) => Path.GetExtension(source) == ".sheet";

    private static IEnumerable<NamedPicture> WithGrey(NamedPicture original, bool wanted) =>
        wanted ? [original, original.Greyed(Grey)] : [original];
}
