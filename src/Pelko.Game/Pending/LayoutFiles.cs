/*
 * Supplies enemy layouts built in code; the static import lets the grids name enemies without a
 * prefix.
 */
using static Pelko.Game.EnemyName;

namespace Pelko.Game;

public static class LayoutFiles
{
    /// <summary>
    /// Returns the same single layout for each floor, built anew per call, so callers can alter
    /// theirs without affecting others.
    /// </summary>
    public static List<EnemyLayout> Load(int floor) =>
    [
        new()
        {
            groundEnemies = [[None, None, None], [Dip, None, None], [None, None, CornyDip]],
            airEnemies = [[None, None, None], [None, None, Fly], [None, Pooter, None]],
        },
    ];
}
