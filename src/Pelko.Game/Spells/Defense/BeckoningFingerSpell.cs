/*
 * Searches rows 0 and 1 for enemies, pulls a random one from the first group found to the front
 * and poisons it.
 */
using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Lures one of the farthest enemies to the front, a flyer for choice, and poisons it.</summary>
public sealed class BeckoningFingerSpell() : DefenseSpell(SpellName.BeckoningFinger, "Pulls an Enemy Close", ManaSize.S, IconCell.At(0, 4))
{
    /// <summary>
    /// Row counts before layer: a living ground enemy in row 0 is taken ahead of a flyer in row 1.
    /// </summary>
    private static readonly (int Row, Enemy.EnemyType Layer)[] SearchOrder =
        [(0, Enemy.EnemyType.Flying), (0, Enemy.EnemyType.Ground), (1, Enemy.EnemyType.Flying), (1, Enemy.EnemyType.Ground)];

    protected override void TakeEffect()
    {
        foreach (var (row, layer) in SearchOrder)
        {
            var candidates = Enumerable.Range(0, Columns).Select(x => app.controller.EnemyAtPosition(x, row, layer)).OfType<Enemy>()
                .Where(enemy => enemy.alive || layer == Enemy.EnemyType.Flying).ToList();
            if (candidates.Count > 0)
            {
                var enemy = Rng.Pick(candidates);
                app.controller.PullToFront(enemy);
                enemy.Poison(1);
                break;
            }
        }

        // Reached with or without a catch, so the cast ends even when both rows are empty.
        Finish("Pulls\nEnemy Close!", NotifyType.Enemies);
    }
}
