/*
 * Gives callers one shared set of pool names, and looks a pool up by name at each access instead
 * of holding on to it.
 */
namespace Pelko.Game;

/// <summary>The pools that enemies and their trappings come from.</summary>
public static class EnemyPools
{
    public const string EnemiesName = "Enemies";
    public const string StatusName = "Enemy Status";
    public const string EffectsName = "Status Effects";
    public const string BulletsName = "Bullets";

    public static Pool Enemies => Pool.Named(EnemiesName);
    public static Pool Status => Pool.Named(StatusName);
    public static Pool Effects => Pool.Named(EffectsName);
    public static Pool Bullets => Pool.Named(BulletsName);
}
