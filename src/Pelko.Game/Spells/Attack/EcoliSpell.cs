/*
 * Dips the prop onto the nearest enemy and has ChangeEnemy replace it, along with any ground enemy
 * under a flying one, by a single random creature in the same cell. Where a boss is involved the
 * animation still plays but nothing changes.
 */
namespace Pelko.Game;

/// <summary>Turns its target, and whatever that hovers over, into one lesser creature.</summary>
public sealed class EcoliSpell : AttackSpell
{
    public EcoliSpell()
        : base(SpellName.Ecoli, "Poopymorph Attack", ManaSize.L, IconCell.At(3, 4))
    {
        hasAnimation = true;
    }

    public override int Damage() => 0;

    public override Sequence AttackAnimation() => app.controller.ClosestEnemy(Column) is { } target
        ? SpellAttackView.Dip(Props.ecoli, target, pause: 0, () => ChangeEnemy(target))
        : Miss();

    private void ChangeEnemy(Enemy target)
    {
        var (x, y) = (target.position.x, target.position.y);
        var beneath = target.enemyType == Enemy.EnemyType.Flying ? app.controller.GetGroundEnemy(x, y) : null;

        // A boss that was removed instead of beaten would leave its room unwinnable.
        if (target.boss || beneath is { boss: true } || app.model.bossName is BossName.ShyGal or BossName.Peeper)
        {
            return;
        }

        // Skips whichever of the two is no longer in the model, and a null beneath.
        foreach (var enemy in new[] { beneath, target }.OfType<Enemy>().Where(app.model.enemies.Contains))
        {
            enemy.SpawnDust();
            enemy.RemoveEnemy();
        }

        // Chances are 60, 25 and 15 percent; a roll of 0.7 gives a Dip.
        var kind = Rng.Value switch
        {
            < 0.6f => EnemyName.Shit,
            < 0.85f => EnemyName.Dip,
            _ => EnemyName.Butthead,
        };
        app.controller.PlaceEnemy(kind, x, y);
    }
}
