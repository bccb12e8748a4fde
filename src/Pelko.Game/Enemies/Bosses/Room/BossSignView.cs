/*
 * Sets up the sign by showing one node from each array and hiding its neighbours, with a tip that
 * follows from the boss.
 */
namespace Pelko.Game;

/// <summary>The billboard that announces a boss: the floor, the two fighters and a tip.</summary>
public sealed class BossSignView : PelkoElement
{
    public const int TipsABoss = 2;

    public required Node camera { get; init; }
    public required Node[] floors { get; init; }
    public required Node[] bosses { get; init; }
    public required Node[] pelkos { get; init; }
    public required Node[] tips { get; init; }

    public void UpdateSign(int floor, int pelko, int boss)
    {
        SetFloor(floor);
        SetPelko(pelko);
        SetBosses(boss);
    }

    /// <summary>
    /// Floors count from 1 and the array from 0.
    /// </summary>
    public void SetFloor(int floor) => floors.ShowOnly(floor - 1);

    public void SetPelko(int pelko) => pelkos.ShowOnly(pelko);

    public void SetBosses(int boss)
    {
        bosses.ShowOnly(boss);
        // The tips lie in pairs in the order of the bosses, so boss 3 gets number 6 or 7.
        tips.ShowOnly(TipsABoss * boss + Rng.Range(0, TipsABoss));
    }
}
