namespace Pelko.Game;

// What a shape of so many tiles earned on the prototype's board.
public sealed partial class Puzzle
{
    // The levels for a shape of four tiles, then of five, and so on; a larger shape earns the last.
    private static readonly int[][] AttackLevels = [[1], [2], [2, 1], [2, 2]];
    private static readonly int[][] PoopLevels = [[1], [1], [2], [2, 1], [2, 2], [2, 2, 1]];

    public static float heartBonus(int mana) => mana == ShapeFinder.ShortestRun ? 0.5f : Math.Max(mana - ShapeFinder.ShortestRun, 0);

    public static void bonusAttack(string type, int tiles) => EarnBonus(type, tiles, AttackLevels);

    public static void bonusPoop(int tiles) => EarnBonus(tiles == ShapeFinder.ShortestRun ? "fart" : "poop", tiles, PoopLevels);

    private static void EarnBonus(string type, int tiles, int[][] levels)
    {
        if (tiles >= ShapeFinder.ShortestRun)
        {
            Global.Part<TileBonuses>(Global.Name).setBonus(type, levels[Math.Min(tiles - ShapeFinder.ShortestRun, levels.Length - 1)]);
        }
    }
}
