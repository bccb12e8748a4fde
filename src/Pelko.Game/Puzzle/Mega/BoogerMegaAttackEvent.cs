/*
 * Sticks 2 boogers on each living enemy 2.2 seconds into the wave's animation, and ends the event
 * only when that animation is over.
 */
namespace Pelko.Game;

/// <summary>A wave of snot leaves every enemy stuck.</summary>
public sealed class BoogerMegaAttackEvent : MegaAttackEvent
{
    private const int Boogers = 2;
    private const float HitTime = 2.2f;

    protected override void Play() => app.view.comboBoogerMegaView.Animate().At(HitTime, AttackEnemy).Then(End);

    private void AttackEnemy()
    {
        foreach (var enemy in app.model.WalkEnemies().Where(enemy => enemy.alive))
        {
            enemy.Booger(Boogers);
        }
    }
}
