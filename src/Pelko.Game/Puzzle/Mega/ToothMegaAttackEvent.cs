/*
 * Deals the sheet's puzzle damage plus 3 to each target one second into the animation, when the
 * teeth, shut since 0.5 s, begin to lift.
 */
namespace Pelko.Game;

/// <summary>Giant teeth bite every enemy and every pile at once.</summary>
public sealed class ToothMegaAttackEvent : MegaAttackEvent
{
    private const int BonusDamage = 3;
    private const float HitTime = 1;

    protected override void Play() => app.view.comboToothMegaView.Animate().At(HitTime, AttackEnemy).Then(End);

    private void AttackEnemy()
    {
        foreach (var enemy in app.model.WalkEnemies(lastFirst: true).Where(enemy => enemy.alive || enemy.isPoop))
        {
            Strike(enemy, app.sheet.getPuzzleDamage() + BonusDamage);
        }
    }
}
