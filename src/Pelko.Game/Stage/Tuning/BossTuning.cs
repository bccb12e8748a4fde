/*
 * Keeps boss health in one table, apart from the ghost's, which is a constant of its own.
 */
namespace Pelko.Game;

/// <summary>The hit points that each boss starts with.</summary>
public static class BossTuning
{
    public const int GhostHealth = 6;

    private static readonly Dictionary<BossName, int> Health = new()
    {
        [BossName.Loaf] = 20,
        [BossName.Duke] = 20,
        [BossName.Peeper] = 16,
        [BossName.Dusk] = 30,
        [BossName.Gibs] = 16,
        [BossName.ShyGal] = 13,
        [BossName.Sangre] = 13,
        [BossName.Pyre] = 12,
        [BossName.Gizzarda] = 18,
        [BossName.Bygone] = 15,
    };

    /// <summary>
    /// A boss without a row makes this throw, so a new BossName needs its entry first.
    /// </summary>
    public static int HealthOf(BossName boss) => Health[boss];
}
