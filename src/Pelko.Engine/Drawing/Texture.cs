namespace Pelko.Engine;

/// <summary>A baked picture, or a target that a camera draws to. Only the host ever reads its pixels.</summary>
public sealed class Texture
{
    internal const string IndexFile = "art/index.txt";

    /// <summary>How far texture coordinates may stray past a cell's or a cut's edge and still be taken to lie in it.</summary>
    private const float Rounding = 1e-3f;

    private static readonly Lazy<Dictionary<string, Texture>> baked = new(ReadIndex);

    /// <summary>A sheet's columns and rows, if each cell was also baked alone.</summary>
    private (int Columns, int Rows) grid;

    /// <summary>The pictures of the cells, by column and then by row from the bottom; none for an empty cell.</summary>
    private Texture?[] cells = [];

    /// <summary>For a mostly clear picture, the same cut to what it shows, and where the cut lies in it.</summary>
    private (Texture Picture, Rect Area)? crop;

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

    /// <summary>
    /// What draws the part of the picture from <paramref name="least"/> to <paramref name="most"/> (texture coordinates), and how to take
    /// the coordinates into it: the cell's own picture if the part lies in one cell of a sheet baked cell by cell, the cut picture if
    /// what the part shows lies in the cut, else this.
    /// </summary>
    internal (Texture Picture, Vector2 Scale, Vector2 Shift) PartAt(Vector2 least, Vector2 most) =>
        crop is var (cut, area) ? CutAt(least, most, cut, area) : cells.Length > 0 ? CellAt(least, most) : Whole;

    private (Texture Picture, Vector2 Scale, Vector2 Shift) Whole => (this, Vector2.One, Vector2.Zero);

    private (Texture, Vector2, Vector2) CutAt(Vector2 least, Vector2 most, Texture cut, Rect area)
    {
        if (most.X - least.X > 1 + Rounding || most.Y - least.Y > 1 + Rounding)
        {
            return Whole;
        }
        var margin = FacetCollector.TrimMargin;
        var (from, to) = (Vector2.Max(least, Bounds.Min - margin), Vector2.Min(most, Bounds.Max + margin));
        var (low, high) = (area.Min - new Vector2(Rounding), area.Max + new Vector2(Rounding));
        return Vector2.Clamp(from, low, high) == from && Vector2.Clamp(to, low, high) == to
            ? (cut, Vector2.One / area.Size, -area.Min / area.Size)
            : Whole;
    }

    private (Texture, Vector2, Vector2) CellAt(Vector2 least, Vector2 most)
    {
        var scale = new Vector2(grid.Columns, grid.Rows);
        var home = new Vector2(MathF.Floor(least.X + Rounding / scale.X), MathF.Floor(least.Y + Rounding / scale.Y));
        var (from, to) = ((least - home) * scale, (most - home) * scale);
        var cell = new Vector2(MathF.Floor(from.X + Rounding), MathF.Floor(from.Y + Rounding));
        var fits = to.X <= cell.X + 1 + Rounding && to.Y <= cell.Y + 1 + Rounding && cell.X < grid.Columns && cell.Y < grid.Rows;
        return fits && cells[(int)cell.X * grid.Rows + (int)cell.Y] is { } picture ? (picture, scale, -(home * scale + cell)) : Whole;
    }

    /// <summary>Reads an index in the form that the bake writes, a picture a line; the game's own is read when first needed.</summary>
    public static Dictionary<string, Texture> ReadIndex(IEnumerable<string> lines)
    {
        const string Cut = "#crop";
        var byName = new Dictionary<string, Texture>();
        var byFile = new Dictionary<string, Texture>();
        var cuts = new List<(string Of, float[] Area)>();
        foreach (var columns in lines.Select(line => line.Split('\t')))
        {
            var numbers = Array.ConvertAll(columns[2..], float.Parse);
            var isCut = columns[0].EndsWith(Cut, StringComparison.Ordinal);
            if (isCut)
            {
                cuts.Add((columns[0], numbers[7..]));
            }
            byFile.TryAdd(columns[1], new Texture
            {
                Name = columns[0],
                File = Content.PathOf(columns[1]),
                Size = new Vector2(numbers[0], numbers[1]),
                IsOpaque = numbers[2] != 0,
                Bounds = new Rect(numbers[3], numbers[4], numbers[5] - numbers[3], numbers[6] - numbers[4]),
                grid = !isCut && numbers.Length > 8 ? ((int)numbers[7], (int)numbers[8]) : default,
            });
            byName[columns[0]] = byFile[columns[1]];
        }
        foreach (var (name, area) in cuts)
        {
            if (byName.GetValueOrDefault(name[..^Cut.Length]) is { } whole)
            {
                whole.crop = (byName[name], new Rect(area[0], area[1], area[2] - area[0], area[3] - area[1]));
            }
        }
        foreach (var sheet in byName.Values.Where(texture => texture.grid != default))
        {
            var (across, down) = sheet.grid;
            sheet.cells = new Texture?[across * down];
            for (var column = 0; column < across; column++)
            {
                for (var row = 0; row < down; row++)
                {
                    sheet.cells[column * down + down - 1 - row] = byName.GetValueOrDefault($"{sheet.Name}#{column},{row}");
                }
            }
        }
        return byName;
    }

    private static Dictionary<string, Texture> ReadIndex() => ReadIndex(System.IO.File.ReadLines(Content.PathOf(IndexFile)));
}
