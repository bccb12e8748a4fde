using System.IO.Compression;

namespace Pelko.Bake.Tests;

/// <summary>A throwaway content folder with the real lettering in it, whose baked output is read back as the game reads it.</summary>
internal sealed class Workshop : IDisposable
{
    private static readonly DateTime LongAgo = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly string root = Directory.CreateTempSubdirectory("pelko-bake-").FullName;

    public Workshop()
    {
        Write("lettering/glyphs.txt", File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "glyphs.txt")));
        Directory.CreateDirectory(Output(""));
    }

    public Dictionary<string, string[]> Index =>
        File.ReadLines(Output("art/index.txt")).Select(line => line.Split('\t')).ToDictionary(fields => fields[0], fields => fields[1..]);

    public string Source(string name) => Path.GetFullPath(Path.Combine(root, "content", name));

    public string Output(string name) => Path.Combine(root, "out", name);

    public void Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(name))!);
        File.WriteAllText(Source(name), text);
    }

    /// <summary>Writes a 32-unit SVG that is baked at one pixel a unit, with <paramref name="body"/> on its second line.</summary>
    public void Draw(string name, string body, string options = "") =>
        Write($"art/{name}.svg", $"<svg viewBox='0 0 32 32' data-scale='1' data-grain='none' {options}>\n{body}\n</svg>");

    public void Bake() => ContentBake.Run(Source(""), Output(""));

    /// <summary>Bakes, and names the picture files that were written.</summary>
    public string[] Rebake()
    {
        string[] Pictures() => Directory.GetFiles(Output(""), "*.pic", SearchOption.AllDirectories);
        Array.ForEach(Pictures(), file => File.SetLastWriteTimeUtc(file, LongAgo));
        Bake();
        var written = Pictures().Where(file => File.GetLastWriteTimeUtc(file) != LongAgo);
        return [.. written.Select(file => Path.GetFileNameWithoutExtension(file)).Order()];
    }

    /// <summary>The pixels of a baked picture as RRGGBBAA, by x and by y upwards.</summary>
    public Func<int, int, string> Load(string name)
    {
        using var file = new BinaryReader(File.OpenRead(Output(Index[name][0])));
        var (width, height) = (file.ReadInt32(), file.ReadInt32());
        var pixels = new byte[width * height * 4];
        using var rows = new DeflateStream(file.BaseStream, CompressionMode.Decompress);
        rows.ReadExactly(pixels);
        return (x, y) => Convert.ToHexString(pixels, (y * width + x) * 4, 4);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
