namespace Pelko.Game;

/// <summary>The hit points that each boss starts with.</summary>
public static class BossTuning
{
    public const int GhostHealth = 8;

    private static readonly Dictionary<BossName, int> Health = new()
    {
        [BossName.Loaf] = 12,
        [BossName.Duke] = 12,
        [BossName.Peeper] = 12,
        [BossName.Dusk] = 20,
        [BossName.Gibs] = 14,
        [BossName.ShyGal] = 10,
        [BossName.Sangre] = 12,
        [BossName.Pyre] = 14,
        [BossName.Gizzarda] = 18,
        [BossName.Bygone] = 20,
    };

    public static int HealthOf(BossName boss) => Health[boss];
}
