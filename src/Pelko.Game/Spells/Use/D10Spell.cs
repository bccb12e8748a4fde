/*
 * Walks the enemies from the last to the first and passes each one that is neither boss nor
 * obstacle to Replace, which draws a new kind by the current floor and the enemy's layer.
 */
namespace Pelko.Game;

/// <summary>Swaps every ordinary enemy for a common one of the floor. It does nothing on the floors of two bosses.</summary>
public sealed class D10Spell() : UseSpell(SpellName.D10, "Rerolls All Enemies", charges: 1, IconCell.At(3, 3))
{
    protected override bool AlwaysDrains => true;

    private (EnemyName[] Walkers, EnemyName[] Flyers) Replacements => app.sheet.currentFloor switch
    {
        2 => ([EnemyName.MaskedImposter], [EnemyName.Longit, EnemyName.BoomFly]),
        3 => ([EnemyName.WalkingCultist, EnemyName.BlueBoney], [EnemyName.WillOWisp]),
        _ => ([EnemyName.Dip, EnemyName.Tado], [EnemyName.Fly]),
    };

    protected override void TakeEffect()
    {
        if (app.model.bossName is not (BossName.ShyGal or BossName.Peeper))
        {
            foreach (var enemy in app.model.WalkEnemies(lastFirst: true).Where(enemy => !enemy.boss && !IsObstacle(enemy)))
            {
                Replace(enemy);
            }
        }

        // Reached with or without a swap, so the cast also ends where the boss rules one out.
        Finish();
    }

    private void Replace(Enemy enemy)
    {
        var kinds = enemy.enemyType == Enemy.EnemyType.Ground ? Replacements.Walkers : Replacements.Flyers;
        // The cell is noted before the enemy goes, and the newcomer is placed only after the
        // removal, so the two never share it.
        var cell = enemy.position;
        enemy.RemoveEnemy();
        app.controller.PlaceEnemy(Rng.Pick(kinds), cell.x, cell.y);
    }
}
