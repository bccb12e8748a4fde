namespace Pelko.Game;

/// <summary>The hit points that each boss starts with.</summary>
public static class BossTuning
{
    public const int GhostHealth = 6;

    private static readonly Dictionary<BossName, int> Health = new()
    {
        [BossName.Loaf] = 18,
        [BossName.Duke] = 18,
        [BossName.Peeper] = 16,
        [BossName.Dusk] = 26,
        [BossName.Gibs] = 14,
        [BossName.ShyGal] = 10,
        [BossName.Sangre] = 12,
        [BossName.Pyre] = 12,
        [BossName.Gizzarda] = 18,
        [BossName.Bygone] = 14,
    };

    public static int HealthOf(BossName boss) => Health[boss];
}
