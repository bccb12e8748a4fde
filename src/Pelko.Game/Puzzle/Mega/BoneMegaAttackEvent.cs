/*
 * Waits for the skull's animation, then strikes in a chain of delayed calls, each passing on the
 * damage that is left. The event ends when the damage or the targets run out.
 */
namespace Pelko.Game;

/// <summary>A skull spits bones, which then rain on the rearmost enemies until the damage is spent.</summary>
public sealed class BoneMegaAttackEvent : MegaAttackEvent
{
    private const int BonusDamage = 10;
    private const float TimeBetweenHits = 0.5f;

    protected override void Play() =>
        app.view.comboBoneMegaView.Animate().Then(() => AttackEnemy(app.sheet.getPuzzleDamage() + BonusDamage));

    private void AttackEnemy(int damageLeft)
    {
        // Looked up again before each hit, because the last one may have changed who is rearmost.
        // OfType drops the empty columns.
        var targets = Enumerable.Range(0, app.room.width).Select(Rearmost).OfType<Enemy>().ToList();
        if (targets.Count == 0 || damageLeft <= 0)
        {
            End();
            return;
        }
        var target = Rng.Pick(targets);
        // A double hit needs 2 damage left and 2 health, so neither is overspent.
        var hit = damageLeft > 1 && target.health > 1 && Rng.Value > 0.5f ? 2 : 1;
        Strike(target, hit);
        Tweens.After(TimeBetweenHits, () => AttackEnemy(damageLeft - hit));
    }

    private Enemy? Rearmost(int column) =>
        Enumerable.Range(0, app.model.aiModel.roomHeight)
            .Select(row => app.model.aiModel.CellAt(column, row))
            .Select(cell => cell.owner_air ?? (cell.owner_ground is { alive: true } or { isPoop: true } ? cell.owner_ground : null))
            .FirstOrDefault(enemy => enemy is not null);
}
