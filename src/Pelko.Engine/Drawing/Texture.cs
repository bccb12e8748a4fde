namespace Pelko.Engine;

/// <summary>A baked picture, or a target that a camera draws to. Only the host ever reads its pixels.</summary>
public sealed class Texture
{
    internal const string IndexFile = "art/index.txt";

    private static readonly Lazy<Dictionary<string, Texture>> baked = new(ReadIndex);

    private Texture() { }

    public static IEnumerable<string> Names => baked.Value.Keys;

    public required string Name { get; init; }
    public required Vector2 Size { get; init; }
    public float Aspect => Size.X / Size.Y;

    /// <summary>The baked pixels; none for a target.</summary>
    public string? File { get; private init; }

    public bool IsOpaque { get; private init; }

    /// <summary>The part of the picture that is not transparent, as fractions.</summary>
    public Rect Bounds { get; private init; } = Rect.Unit;

    public static bool Exists(string name) => baked.Value.ContainsKey(name);

    /// <summary>The picture baked from content/art, such as "enemies/fly:idle".</summary>
    public static Texture Load(string name) =>
        baked.Value.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no picture '{name}'.");

    public static Texture Target(string name, int width, int height) => new() { Name = name, Size = new(width, height), IsOpaque = true };

    public override string ToString() => Name;

    private static Dictionary<string, Texture> ReadIndex()
    {
        var byName = new Dictionary<string, Texture>();
        var byFile = new Dictionary<string, Texture>();
        foreach (var columns in System.IO.File.ReadLines(Content.PathOf(IndexFile)).Select(line => line.Split('\t')))
        {
            var numbers = Array.ConvertAll(columns[2..], float.Parse);
            byFile.TryAdd(columns[1], new Texture
            {
                Name = columns[0],
                File = Content.PathOf(columns[1]),
                Size = new Vector2(numbers[0], numbers[1]),
                IsOpaque = numbers[2] != 0,
                Bounds = new Rect(numbers[3], numbers[4], numbers[5] - numbers[3], numbers[6] - numbers[4]),
            });
            byName[columns[0]] = byFile[columns[1]];
        }
        return byName;
    }
}
