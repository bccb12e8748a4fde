/*
 * Supplies the enemies that may take the numbered places in a room shape. Both option methods join
 * their three pools, easy first, and let EnemyOptions extend a choice by one unused enemy at a
 * time until it is long enough.
 */
using static Pelko.Game.EnemyName;

namespace Pelko.RoomData;

/// <summary>The enemies that room shapes are filled with.</summary>
public sealed class RoomDataTemplateModel
{
    public EnemyName[] easyGroundEnemies { get; init; } = [Dip, Hopper];
    public EnemyName[] normalGroundEnemies { get; init; } = [Tado, Butthead];
    public EnemyName[] hardGroundEnemies { get; init; } = [Imposter, BlueBoney];
    public EnemyName[] easyAirEnemies { get; init; } = [Fly];
    public EnemyName[] normalAirEnemies { get; init; } = [Pooter];
    public EnemyName[] hardAirEnemies { get; init; } = [BoomFly];

    /// <summary>
    /// With the six default enemies, a variety of 2 gives 6 times 5, or 30 choices, while 0 and 1
    /// give six.
    /// </summary>
    public List<EnemyName[]> GroundEnemyOptions(int variety) =>
        [.. EnemyOptions([.. easyGroundEnemies, .. normalGroundEnemies, .. hardGroundEnemies], [], variety)];

    /// <summary>
    /// The default pool holds three, so a variety above 3 gives no choices, and Fill then makes no
    /// rooms from that shape.
    /// </summary>
    public List<EnemyName[]> AirEnemyOptions(int variety) =>
        [.. EnemyOptions([.. easyAirEnemies, .. normalAirEnemies, .. hardAirEnemies], [], variety)];

    /// <summary>Every ordered choice of so many different enemies, and of one if none is asked for.</summary>
    private static IEnumerable<EnemyName[]> EnemyOptions(EnemyName[] pool, EnemyName[] chosen, int variety) =>
        chosen.Length >= Math.Max(variety, 1)
            ? [chosen]
            : pool.Where(enemy => !chosen.Contains(enemy)).SelectMany(enemy => EnemyOptions(pool, [.. chosen, enemy], variety));
}
