namespace Pelko.Game;

/// <summary>
/// The enemies that a room starts with: three rows of three in each layer, the front row first. The names, types and order of the
/// fields are part of the layout files' format.
/// </summary>
[Serializable]
public sealed class EnemyLayout
{
    public const int Side = 3;

    public List<List<EnemyName>> groundEnemies = EmptyGrid();
    public List<List<EnemyName>> airEnemies = EmptyGrid();

    /// <summary>0 easy, 1 normal, 2 hard; a layout with any other is never drawn.</summary>
    public int difficulty;

    /// <summary>A file can hold anything, missing lists and unknown numbers too.</summary>
    public bool IsWellFormed => IsGrid(groundEnemies) && IsGrid(airEnemies);

    public EnemyLayout Copy() => new() { groundEnemies = Copy(groundEnemies), airEnemies = Copy(airEnemies), difficulty = difficulty };

    private static List<List<EnemyName>> Copy(List<List<EnemyName>> grid) => grid.ConvertAll(row => row.ToList());

    private static List<List<EnemyName>> EmptyGrid() => [.. Enumerable.Range(0, Side).Select(_ => new EnemyName[Side].ToList())];

    private static bool IsGrid(List<List<EnemyName>>? grid) =>
        grid is { Count: Side }
        && grid.TrueForAll(row => row is { Count: Side } && row.TrueForAll(name => name is >= EnemyName.None and < EnemyName.Count));
}
