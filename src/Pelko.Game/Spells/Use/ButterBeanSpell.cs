/*
 * Gathers the queue heads of both layers into a list before the first push, because QueueHeads is
 * lazy and would otherwise read cells that earlier pushes had changed.
 */
using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Blows everyone back. Only the head of each queue is pushed, as it takes those behind it along.</summary>
public sealed class ButterBeanSpell() : UseSpell(SpellName.ButterBean, "Knockback All Enemies", charges: 1, IconCell.At(3, 2))
{
    protected override void TakeEffect()
    {
        app.view.fartParticles.Play();
        List<Enemy> heads = [.. QueueHeads(Enemy.EnemyType.Ground), .. QueueHeads(Enemy.EnemyType.Flying)];
        foreach (var enemy in heads)
        {
            enemy.Knockback();
            Log.Info($"Knocking {enemy.Node.Name} back");
        }

        Finish("Get Back!\nI Smell!", NotifyType.Enemies);
    }

    /// <summary>
    /// An enemy is a head if it stands in the front row or if the cell at y + 1 is empty in its
    /// layer: with two at rows 0 and 1, only the one at 1 counts.
    /// </summary>
    private IEnumerable<Enemy> QueueHeads(Enemy.EnemyType layer) =>
        from x in Enumerable.Range(0, Columns)
        from y in Enumerable.Range(0, FrontRow + 1).Reverse()
        let enemy = app.controller.EnemyAtPosition(x, y, layer)
        where enemy is not null && (y == FrontRow || app.controller.EnemyAtPosition(x, y + 1, layer) is null)
        select enemy;
}
