/*
 * Kills the obstacles and keeps their count as the damage, then queues the exposed enemies and
 * drops one rock at a time. DropRock is called again as each rock's tween completes, and once the
 * queue is empty FinishedAttack ends the cast.
 */
namespace Pelko.Game;

/// <summary>Breaks every obstacle, then drops a rock on each exposed enemy that hurts by one for each obstacle broken.</summary>
public sealed class QuakeSpell : UseSpell
{
    private const float FirstRockDelay = 0.4f;
    private const float PauseBetweenRocks = 0.125f;

    private Queue<Enemy> enemies_to_hit = [];
    private int calculatedDamage = 1;

    public QuakeSpell()
        : base(SpellName.Quake, "Break Rocks/Poops + Hurt Enemies", charges: 2, IconCell.At(5, 2), immediate: false)
    {
        mysteriousDamage = true;
    }

    protected override bool AlwaysDrains => true;

    public override int Damage() => calculatedDamage + SpellDamageModifier();

    protected override void TakeEffect()
    {
        // This has to come first, as the test below and each rock read the damage it sets.
        BreakObstacles();
        enemies_to_hit = new Queue<Enemy>(
            from x in Enumerable.Range(0, Columns)
            from y in Enumerable.Range(0, FrontRow + 1)
            let enemy = app.controller.VulnerableFromAbove(x, y)
            where enemy is { alive: true } or { isPoop: true }
            select enemy);
        // With no obstacle broken or nobody to hit, the cast ends here, before the camera is
        // moved.
        if (calculatedDamage == 0 || enemies_to_hit.Count == 0)
        {
            Finish();
            return;
        }

        app.events.SetEvent(new PelkoEvent());
        app.controller.WatchBattlefield();
        Tweens.After(FirstRockDelay, DropRock);
    }

    private void BreakObstacles()
    {
        // The field keeps its value between casts, so the count starts anew: three obstacles make
        // each rock hurt by 3.
        calculatedDamage = 0;
        foreach (var obstacle in app.model.WalkEnemies(lastFirst: true).Where(IsObstacle))
        {
            calculatedDamage++;
            obstacle.timeToDie();
        }
    }

    /// <summary>
    /// An enemy may have left the room since it was queued. One that the model no longer lists is
    /// skipped at once, without a rock or a pause.
    /// </summary>
    private void DropRock()
    {
        if (!enemies_to_hit.TryDequeue(out var enemy))
        {
            FinishedAttack();
        }
        else if (app.model.enemies.Contains(enemy))
        {
            app.view.spellAttackView.DropPebble(enemy)
                .Then(() => enemy.Hurt(Damage(), Enemy.AttackImmunity.ReduceSpellDamage, new StatusEffect(), enemy.position.x))
                .Wait(PauseBetweenRocks)
                .OnComplete(DropRock);
        }
        else
        {
            DropRock();
        }
    }

    /// <summary>
    /// If enemies or fog are countering, the counter event is given the camera reset to carry;
    /// otherwise the reset itself comes next.
    /// </summary>
    private void FinishedAttack()
    {
        var isCountered = app.model.isEnemyCountering || app.model.isFogCountering;
        Finish(isCountered ? new MonsterCounterEvent(new ResetCameraEvent()) : new ResetCameraEvent());
    }
}
