namespace Pelko.RoomData;

/// <summary>
/// The shape of a room, the back row first as in the tables. "0" is an empty cell and another digit an enemy to be chosen, the same
/// for the same digit; on the ground "p" is a poop pile and "s" a stone.
/// </summary>
public sealed record LayoutTemplate(char[][] ground, char[][] air)
{
    private const int LinesAShape = 4;
    private const int AirField = 4;

    private int groundVariety => VarietyOf(ground);
    private int AirVariety => VarietyOf(air);

    public static IEnumerable<LayoutTemplate> ReadAll(string text) => text.Split('\n').Chunk(LinesAShape)
        .Select(block => new LayoutTemplate(ReadLayer(block, 0, "0123456789ps"), ReadLayer(block, AirField, "0123456789")));

    /// <summary>One room for every pairing of an arrangement in the air with one on the ground.</summary>
    public IEnumerable<EnemyLayout> Fill(RoomDataTemplateModel pools) =>
        from flyers in pools.AirEnemyOptions(AirVariety)
        from walkers in pools.GroundEnemyOptions(groundVariety)
        select new EnemyLayout { groundEnemies = FillLayer(ground, walkers), airEnemies = FillLayer(air, flyers) };

    private static int VarietyOf(char[][] layer) => layer.SelectMany(row => row).Max(cell => char.IsAsciiDigit(cell) ? cell - '0' : 0);

    private static List<List<EnemyName>> FillLayer(char[][] layer, EnemyName[] arrangement) =>
    [
        .. layer.Select(row => row.Select(cell => cell switch
        {
            '0' => EnemyName.None,
            'p' => EnemyName.Shit,
            's' => EnemyName.Stone,
            _ => arrangement[cell - '1'],
        }).ToList()),
    ];

    private static char[][] ReadLayer(string[] block, int firstField, string allowed)
    {
        return [ReadRow(2), ReadRow(1), ReadRow(0)];

        char[] ReadRow(int index)
        {
            var line = block.ElementAtOrDefault(index) ?? "";
            var cells = line.Split(',', StringSplitOptions.TrimEntries).Skip(firstField).Take(EnemyLayout.Side).ToList();
            return cells.Count == EnemyLayout.Side && cells.TrueForAll(cell => cell.Length == 1 && allowed.Contains(cell))
                ? [.. cells.Select(char.Parse)]
                : throw new FormatException($"'{line}' is not a row of a room's shape.");
        }
    }
}
